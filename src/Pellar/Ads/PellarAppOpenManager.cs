namespace Pellar;

/// <summary>
/// Asks for an app-open advertisement when the first has loaded, and whenever the application resumes.
/// </summary>
public sealed class PellarAppOpenManager : Behaviour
{
    private bool needShowAppOpenFirst = true;

    private static readonly WorldLocal<PellarAppOpenManager> Live = new();

    public static PellarAppOpenManager? INSTANCE
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!needShowAppOpenFirst)
            return;

        needShowAppOpenFirst = false;
        if (RemoteConfig.CONFIG.IsShowAppOpenFirst())
            PellarAdsSdk.ShowAppOpen();
    }

    protected override void OnCreate()
    {
        // One attempt per launch, however many managers it creates.
        if (INSTANCE != null)
            needShowAppOpenFirst = INSTANCE.needShowAppOpenFirst;
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            PellarAdsSdk.ShowAppOpen();
    }
}
