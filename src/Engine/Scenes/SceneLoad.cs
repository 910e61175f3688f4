namespace Engine;

/// <summary>A scene change that is under way. It takes effect between two frames.</summary>
public sealed class SceneLoad : IPending
{
    /// <summary>The progress of a load that only waits to be allowed its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string sceneName, SceneLoadMode mode) => (SceneName, Mode) = (sceneName, mode);

    public event Action<SceneLoad>? Completed;

    public string SceneName { get; }

    public SceneLoadMode Mode { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(() => Completed?.Invoke(this));
    }
}
