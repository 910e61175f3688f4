/*
 * Loads the scene at index 1 once both the wait and the SDK's start-up are done, with OnUpdate
 * polling a flag for each.
 */
namespace Pellar;

/// <summary>Starts the SDK, stays for a while, then loads the application's second scene.</summary>
public sealed class SplashScene : Behaviour
{
    [Designer]
    public float timeLoading = 3;

    private bool _loadingComplete;
    private bool _initComplete;

    public void GameInit()
    {
        PellarSdk.InitOnStartup();
        // Stays false if InitOnStartup throws, which holds the splash scene.
        _initComplete = true;
    }

    protected override void OnStart()
    {
        StartRoutine(Linger());
        GameInit();
    }

    protected override void OnUpdate()
    {
        if (!_loadingComplete || !_initComplete)
            return;

        // Cleared first, so that later frames don't request the load again.
        _loadingComplete = _initComplete = false;
        Scenes.Load(Scenes.Names[1]);
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(timeLoading);
        _loadingComplete = true;
    }
}
