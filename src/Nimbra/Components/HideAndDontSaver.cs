namespace Nimbra;

/// <summary>
/// Makes its object a hidden host, which outlives its scene but loses its children and this component with it.
/// </summary>
public sealed class HideAndDontSaver : Behaviour
{
    private Scene? _home;

    [field: Designer]
    public HideFlags Flags { get; set; } = HideFlags.HideAndDontSave;

    public static HideAndDontSaver Set(SceneObject go, HideFlags? overrideFlags = null) =>
        go.Add(new HideAndDontSaver { Flags = overrideFlags ?? HideFlags.HideAndDontSave });

    protected override void OnCreate()
    {
        _home = SceneObject.Scene;
        // Only a root: keeping any other object would keep its whole hierarchy.
        if (Flags.HasFlag(HideFlags.DontUnload) && Transform.Parent is null)
            SceneObject.KeepAcrossScenes();
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        Transform.ClearChildren(immediate: true);
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene == _home)
            DestroyNow();
    }
}
