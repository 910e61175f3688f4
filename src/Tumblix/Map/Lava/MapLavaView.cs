/*
 * Runs the lava round from the start signal to its result. StartLava places the player and starts
 * two routines side by side: one counts down, the other waits out the same delay, then raises the
 * lava and shows the time left. The end of the rise tween means a win; a death before it means a
 * loss. Choosing revival in the loss dialog resets the lava and runs StartLava again.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Counts down, raises the lava, and shows the result: a win when it has risen, a loss at a death.</summary>
public sealed class MapLavaView : View<LavaHandler>
{
    private static readonly Vector3 RestartPosition = new(0, -5, 0);

    /// <summary>Seconds that the lava takes to rise.</summary>
    [Designer]
    internal float _timer;

    /// <summary>Seconds of countdown before it does.</summary>
    [Designer]
    internal float _delayTimer;

    [Designer]
    internal Vector3 _targetPosition;

    [Designer]
    internal Ease _ease = Ease.OutQuad;

    [Designer]
    internal Transform _lava = null!;

    [Designer]
    internal bool canRevive = true;

    private Tween? _tween;
    private bool _isCleared;

    private PlayerController Player => Data.PlayerController;

    protected override void OnSetup()
    {
        Data.MapController.OnStartGame += StartLava;
        Player.OnPlayerDied += OnPlayerDied;
        Player.OnPlayerRevived += OnPlayerRevived;
    }

    protected override void OnTeardown()
    {
        Data.MapController.OnStartGame -= StartLava;
        Player.OnPlayerDied -= OnPlayerDied;
        Player.OnPlayerRevived -= OnPlayerRevived;
    }

    private void StartLava()
    {
        Player.PlaceAtOrigin();
        StartRoutine(CountDownRoutine());
        StartRoutine(RiseRoutine());
    }

    private IEnumerator<Wait> CountDownRoutine()
    {
        for (var seconds = Scalar.RoundToInt(_delayTimer); seconds > 0; seconds--)
        {
            ShowMessage($"The floor will become lava in<color=red> {seconds} </color>seconds");
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> RiseRoutine()
    {
        yield return Wait.Seconds(_delayTimer);
        _lava.SceneObject.Active = true;
        // This tween's completion decides the win; the loop below only updates the text.
        _tween = _lava.TweenMove(_targetPosition, _timer).SetEase(_ease).OnComplete(ClearStage);

        // NaN equals nothing, so the first pass shows its message whatever the time.
        var shown = float.NaN;
        for (var left = _timer; left >= 0; )
        {
            left -= Time.Delta;
            var tenths = MathF.Round(MathF.Max(left, 0), 1);
            // Writes only when the rounded tenth changes: 4.28 and 4.26 both give 4.3, so the
            // second writes nothing.
            if (tenths != shown)
                ShowMessage($"The floor is lava for more <color=red> {tenths.ToText()} </color>seconds");
            shown = tenths;
            yield return Wait.Frame;
        }
    }

    private void ClearStage()
    {
        _isCleared = true;
        ShowResult(isWin: true);
    }

    private void OnPlayerDied()
    {
        // A winner who slips into the lava behind the dialog has still won.
        if (_isCleared)
            return;
        // Stops the rise so that ClearStage cannot follow a loss. The tween is still null when the
        // player dies during the first countdown.
        _tween?.Kill();
        var result = ShowResult(isWin: false);
        result.OnNextHide(() =>
        {
            if (result.OnSelectRevied)
                Player.InvokePlayerRevived();
        });
    }

    private void OnPlayerRevived()
    {
        // From here on, result dialogs are told that no revival is left.
        canRevive = false;
        _lava.Position = RestartPosition;
        StartLava();
    }

    private LavaEndgamePopup ShowResult(bool isWin)
    {
        // Ends both routines, so a death during the countdown also keeps the lava from rising.
        StopAllRoutines();
        ShowMessage("");
        return PopupManager.Current.ShowImmediately<LavaEndgamePopup>(new EndgameConfig(isWin, canRevive))!;
    }

    private void ShowMessage(string text) => Data.UIController.MessageHandler.InvokeMessage(text, show: text != "");
}
