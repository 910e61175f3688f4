namespace Engine;

/// <summary>Data that lives outside any scene and is shared, not copied, by whatever refers to it.</summary>
/// <remarks>
/// An asset is loaded once per world: by a scene or an instantiated copy that refers to it, by registering it as a
/// resource, or by <see cref="LoadAsset"/> for one that code made. It is unloaded when it is destroyed or the world ends.
/// </remarks>
public abstract class Asset : EngineObject
{
    private World? _loadedIn;

    public override string Name { get; set; } = "";

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLoaded => _loadedIn is not null && ReferenceEquals(_loadedIn, World.CurrentOrNull);

    /// <summary>Loads it now, together with the assets that its designer fields lead to, unless it is loaded.</summary>
    public void LoadAsset()
    {
        if (IsLoaded)
            return;
        foreach (var found in Census.From([this]))
            if (found is Asset asset)
                asset.LoadAlone();
    }

    /// <summary>Unloads it now, if it is loaded; what it refers to stays loaded.</summary>
    public void UnloadAsset()
    {
        if (!IsLoaded)
            return;
        _loadedIn!.LoadedAssets.Remove(this);
        _loadedIn = null;
        Log.Guard(OnDisable, this);
    }

    /// <summary>When it is loaded; the place to start listening to other assets.</summary>
    protected virtual void OnEnable() { }

    /// <summary>When it is unloaded; the place to stop listening.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal static void LoadAll(IEnumerable<EngineObject> found)
    {
        foreach (var asset in found.OfType<Asset>())
            asset.LoadAlone();
    }

    private void LoadAlone()
    {
        if (IsLoaded || IsDying || !World.Exists)
            return;
        _loadedIn = World.Current;
        _loadedIn.LoadedAssets.Add(this);
        Log.Guard(OnEnable, this);
    }

    private protected sealed override void Dismantle()
    {
        UnloadAsset();
        Log.Guard(OnDestroy, this);
    }
}
