namespace Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built, when nothing in it wakes, and again once it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal static Scene Empty(string name) => new(name) { IsLoaded = true };

    internal void SetLoaded(bool loaded)
    {
        IsLoaded = loaded;
        using var batch = ActivationBatch.Begin();
        foreach (var root in RootList)
            root.SpreadActivation(batch);
    }

    internal void DestroyAll()
    {
        // Callbacks may add objects to the dying scene; those go too.
        while (RootList.Find(root => !root.IsDying) is { } root)
            root.DestroyNow();
    }
}
