using Engine.UI;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>Starts the services at launch, and covers every change of scene with the loading screen.</summary>
public sealed class GameSceneManager : SingletonMono<GameSceneManager>
{
    // A held-back load reports 0.9 when it is ready; nine tenths of that is near enough to let it go.
    private const float ReadyProgress = 0.9f * 0.9f;

    /// <summary>Seconds that the bar takes to fill, however long the load takes.</summary>
    [Designer]
    internal float fakeTimer = 2;

    [Designer]
    internal CanvasGroup overlayPanel = null!;

    [Designer]
    internal SceneObject loadingPanel = null!;

    [Designer]
    internal Image loadingProgress = null!;

    [Designer]
    internal Label loadingTxt = null!;

    private Action? _onComplete;

    /// <summary>True from the request for a scene until the cover has lifted from it.</summary>
    public bool IsSwitching { get; private set; }

    public static void LoadHome() => Current.LoadScene(SceneName.HOME_SCENE);

    public static void LoadGameplay() => Current.LoadScene(SceneName.GAMEPLAY_SCENE);

    /// <summary>Switches to a scene and reports when it shows. A request during a switch is ignored.</summary>
    public void LoadScene(string environmentScene, Action? onComplete = null)
    {
        if (IsSwitching)
            return;

        IsSwitching = true;
        _onComplete = onComplete;
        Log.Warning("FirstLoadScene");
        PellarAdsSdk.HideBanner();
        loadingPanel.Active = true;
        overlayPanel.SceneObject.Active = true;
        ShowProgress(0);

        var sceneLoading = Scenes.LoadAsync(environmentScene);
        sceneLoading.AllowActivation = false;
        Tween
            .Sequence()
            .Append(overlayPanel.TweenFade(1, 0.2f))
            .Append(overlayPanel.TweenFade(0, 0.2f))
            .Append(Tween.Value(0f, 1f, fakeTimer, ShowProgress))
            .SetUnscaled()
            .OnComplete(() => StartRoutine(Activate(sceneLoading)));
    }

    /// <summary>Swaps the loading screen for the new scene behind the cover.</summary>
    public void LoadSceneCompleted()
    {
        Log.Info("LoadSceneCompleted");
        Tween
            .Sequence()
            .Append(overlayPanel.TweenFade(1, 0.35f))
            .AppendCallback(() => loadingPanel.Active = false)
            .AppendInterval(0.25f)
            .Append(overlayPanel.TweenFade(0, 0.25f))
            .SetUnscaled()
            .OnComplete(EndSwitch);
    }

    protected override void OnEnable() => App.TargetFrameRate = 120;

    protected override void OnStart()
    {
        PellarSdk.InitOnStartup();
        PellarAdsSdk.HideBanner();
        App.KeepScreenAwake = true;
        LoadHome();
    }

    private IEnumerator<Wait> Activate(SceneLoad sceneLoading)
    {
        Log.Info("Show 2.2");
        while (!sceneLoading.IsDone)
        {
            yield return Wait.Frame;
            if (sceneLoading.Progress > ReadyProgress)
                sceneLoading.AllowActivation = true;
        }
        LoadSceneCompleted();
    }

    private void ShowProgress(float fill)
    {
        loadingProgress.FillAmount = fill;
        loadingTxt.Text = PercentText.Of(fill);
    }

    private void EndSwitch()
    {
        overlayPanel.SceneObject.Active = false;
        IsSwitching = false;
        PellarAdsSdk.ShowBanner();
        _onComplete?.Invoke();
    }
}
