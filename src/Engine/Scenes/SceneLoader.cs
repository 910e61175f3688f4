/*
 * Keeps the registered recipes, the open scenes and a queue of loads. Each call of Advance works
 * on the load at the head alone: it polls the recipe's prepare function, and once that reports 1
 * and activation is allowed, it closes the open scenes in Replace mode, builds the new one and
 * completes the load. A load that is held back therefore also holds up those queued behind it.
 */
namespace Engine;

/// <summary>Holds a world's scenes and carries out its scene changes, one at a time.</summary>
internal sealed class SceneLoader
{
    private readonly OrderedDictionary<string, (Action Build, Func<float>? Prepare)> _recipes = [];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly List<Scene> _added = [];

    public Scene Active { get; private set; } = Scene.Empty("");
    public Scene Kept { get; } = Scene.Empty("Kept");
    public IEnumerable<Scene> Open => _added.Prepend(Active);
    public Action<Scene>? Loaded { get; set; }
    public Action<Scene>? Unloaded { get; set; }

    public IReadOnlyList<string> Names => _recipes.Keys;

    public void Register(string name, Action build, Func<float>? prepare) => _recipes[name] = (build, prepare);

    public SceneLoad Enqueue(string name, SceneLoadMode mode)
    {
        // Only the name is kept; Advance looks the recipe up again, so registering the name anew
        // before then changes what is built.
        if (!_recipes.ContainsKey(name))
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        var load = new SceneLoad(name, mode);
        _loads.Enqueue(load);
        return load;
    }

    public void Advance()
    {
        if (!_loads.TryPeek(out var load))
            return;
        var (build, prepare) = _recipes[load.SceneName];
        var prepared = Prepare(prepare);
        // Preparation fills the range up to 0.9, so half prepared shows 0.45; only Complete sets
        // 1.
        load.Progress = SceneLoad.Ready * prepared;
        if (prepared < 1 || !load.AllowActivation)
            return;
        _loads.Dequeue();
        if (load.Mode == SceneLoadMode.Replace)
            CloseOpenScenes();
        Build(new Scene(load.SceneName), build, load.Mode);
        load.Complete();
    }

    public void UnloadAll()
    {
        _loads.Clear();
        Scene[] all = [.. Open, Kept];
        // Every scene is marked as unloaded before the first object is destroyed.
        foreach (var scene in all)
            scene.SetLoaded(false);
        foreach (var scene in all)
            scene.DestroyAll();
    }

    private static float Prepare(Func<float>? prepare)
    {
        try
        {
            return Scalar.Clamp01(prepare?.Invoke() ?? 1);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A prepare function that throws counts as finished, so the queue moves on.
            return 1;
        }
    }

    /// <summary>
    /// Active still names the closed scene afterwards, until Build replaces it.
    /// </summary>
    private void CloseOpenScenes()
    {
        // The active scene goes last, since whatever the others' callbacks create ends up in it.
        foreach (var old in Open.Reverse())
        {
            old.SetLoaded(false);
            old.DestroyAll();
            Log.Guard(() => Unloaded?.Invoke(old));
        }
        _added.Clear();
    }

    private void Build(Scene next, Action build, SceneLoadMode mode)
    {
        var previous = Active;
        // New root objects join the active scene, so the new one has to be active while build
        // runs, even in Add mode.
        Active = next;
        Log.Guard(build);
        if (mode == SceneLoadMode.Add)
        {
            Active = previous;
            _added.Add(next);
        }
        foreach (var root in next.RootList.ToArray())
            Template.Validate(root);
        // Assets wake before the objects that use them.
        Asset.LoadAll(Census.From(next.RootList));
        next.SetLoaded(true);
        Log.Guard(() => Loaded?.Invoke(next));
    }
}
