namespace Engine;

/// <summary>Loads scenes by name, and finds things in them. No search finds a template.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static event Action<Scene>? Unloaded
    {
        add => Loader.Unloaded += value;
        remove => Loader.Unloaded -= value;
    }

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active => Loader.Active;

    /// <summary>The objects that outlive scene changes.</summary>
    public static Scene Kept => Loader.Kept;

    /// <summary>The scenes that can be loaded, in the order in which they were registered.</summary>
    public static IReadOnlyList<string> Names => Loader.Names;

    private static SceneLoader Loader => World.Current.Scenes;

    internal static IEnumerable<SceneObject> Roots =>
        Kept.RootList.Concat(Loader.Open.SelectMany(scene => scene.RootList));

    /// <param name="name">What <see cref="Load"/> will be given.</param>
    /// <param name="build">Makes the scene's objects. None of them wakes until it has returned.</param>
    /// <param name="prepare">Called once a frame during a load, until it reports a progress of 1.</param>
    public static void Register(string name, Action build, Func<float>? prepare = null) =>
        Loader.Register(name, build, prepare);

    /// <summary>Opens the scene before the next frame, or as soon as it is prepared.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) => Loader.Enqueue(name, mode);

    /// <summary>As <see cref="Load"/>, for a caller that watches the load or holds it back.</summary>
    public static SceneLoad LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Loader.Enqueue(name, mode);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Searched(includeInactive))
            root.GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    private static IEnumerable<SceneObject> ActiveObjects() => FindAll<Transform>().Select(found => found.SceneObject);

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => !root.IsDying && (includeInactive || root.Active));
}
