namespace Engine;

/// <summary>Holds a world's scenes and carries out its scene changes, one at a time.</summary>
internal sealed class SceneLoader
{
    private readonly Dictionary<string, (Action Build, Func<float>? Prepare)> _recipes = [];
    private readonly Queue<SceneLoad> _loads = new();

    public Scene Active { get; private set; } = Scene.Empty("");
    public Scene Kept { get; } = Scene.Empty("Kept");
    public Action<Scene>? Loaded { get; set; }
    public Action<Scene>? Unloaded { get; set; }

    public void Register(string name, Action build, Func<float>? prepare) => _recipes[name] = (build, prepare);

    public SceneLoad Enqueue(string name)
    {
        if (!_recipes.ContainsKey(name))
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        var load = new SceneLoad(name);
        _loads.Enqueue(load);
        return load;
    }

    public void Advance()
    {
        if (!_loads.TryPeek(out var load))
            return;
        var (build, prepare) = _recipes[load.SceneName];
        var prepared = Prepare(prepare);
        load.Progress = SceneLoad.Ready * prepared;
        if (prepared < 1 || !load.AllowActivation)
            return;
        _loads.Dequeue();
        SwitchTo(new Scene(load.SceneName), build);
        load.Complete();
    }

    public void UnloadAll()
    {
        _loads.Clear();
        Active.SetLoaded(false);
        Kept.SetLoaded(false);
        Active.DestroyAll();
        Kept.DestroyAll();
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
            return 1;
        }
    }

    private void SwitchTo(Scene next, Action build)
    {
        var old = Active;
        old.SetLoaded(false);
        old.DestroyAll();
        Log.Guard(() => Unloaded?.Invoke(old));

        Active = next;
        Log.Guard(build);
        foreach (var root in next.RootList.ToArray())
            Template.Validate(root);
        next.SetLoaded(true);
        Log.Guard(() => Loaded?.Invoke(next));
    }
}
