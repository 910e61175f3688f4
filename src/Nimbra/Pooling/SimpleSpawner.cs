/*
 * Spawns copies under SpawnRoot and records them in Spawneds, which Spawn grows or trims to the
 * requested count. DoSpawn makes each copy, from the shared pools or by plain instantiation, then
 * resets its transform and raises onSpawned. Despawn drops the copy from the list, then parks or
 * destroys it and raises onDespawned.
 */
namespace Nimbra;

/// <summary>Keeps a requested number of copies of one template.</summary>
public class SimpleSpawner : Behaviour
{
    [Designer]
    public Transform? customSpawnRoot;

    [Designer]
    public EngineObject? prefab;

    [Designer]
    public ConfigBase config = new();

    [Designer]
    public ConfigEvents events = new();

    /// <summary>
    /// Spawning reads this property and not the field, so an override decides the template whatever
    /// SetPrefab stored.
    /// </summary>
    public virtual EngineObject? Prefab => prefab;

    public Transform SpawnRoot => customSpawnRoot != null ? customSpawnRoot : Transform;

    public ConfigBase Config => config;

    public ConfigEvents Events => events;

    /// <summary>The copies that are out, oldest first.</summary>
    public List<EngineObject> Spawneds { get; } = [];

    public void SetPrefab(EngineObject? o) => prefab = o;

    /// <summary>Spawns or despawns, newest first, until there are exactly this many copies.</summary>
    public void Spawn(int count)
    {
        if (config.despawnBeforeSpawn)
            DoDespawnAll();
        // Without a template nothing is trimmed either, though despawnBeforeSpawn has already had
        // its effect.
        if (Prefab == null)
            return;

        while (Spawneds.Count < count)
            DoSpawn(Prefab);
        // With five copies out and a count of 3, the two newest go. The floor of zero matters for
        // a negative count, which would otherwise index an empty list.
        while (Spawneds.Count > Math.Max(count, 0))
            Despawn(Spawneds[^1]);
    }

    /// <summary>Spawns as the sequence is walked, and again on every walk.</summary>
    public IEnumerable<EngineObject> SpawnMore(int count)
    {
        // Adds to the copies already out instead of counting them, and reads Prefab again at each
        // step, so clearing it ends the walk.
        for (var i = 0; i < count && Prefab != null; i++)
            yield return DoSpawn(Prefab);
    }

    public void Despawn(EngineObject copy)
    {
        // Removal comes first and does not depend on the copy's state, so the trimming loop in
        // Spawn always advances.
        Spawneds.Remove(copy);
        DoDespawn(copy);
    }

    protected override void OnCreate()
    {
        // With no customSpawnRoot, this clears the component's own children.
        if (config.clearRootOnAwake)
            SpawnRoot.ClearChildren();
    }

    protected override void OnDisable()
    {
        if (!config.despawnOnDisable)
            return;
        if (SpawnRoot == Transform)
            Log.Error("Engine does not allow you to do this. Add a sub spawn root will work.", this);
        DoDespawnAll();
    }

    private EngineObject DoSpawn(EngineObject template)
    {
        var copy = config.usePooling
            ? Pooling.Spawn(template, SpawnRoot)
            : ObjectUtils.Instantiate(template, SpawnRoot);
        if (config.spawnResetTransform)
            ObjectUtils.GetGameObject(copy)?.Transform.ResetToIdentity(config.spawnResetScale);
        // Raised after the reset, so a listener's placement is kept, but before the copy is listed
        // in Spawneds.
        events.onSpawned?.Invoke(copy);
        Spawneds.Add(copy);
        return copy;
    }

    private void DoDespawn(EngineObject copy)
    {
        if (copy == null)
            return;

        // Despawn returns false for a copy that no pool made, such as one spawned while usePooling
        // was off, and that copy is destroyed instead.
        if (!config.usePooling || !Pooling.Despawn(copy))
            Pooling.WholeOf(copy).Destroy();
        events.onDespawned?.Invoke(copy);
    }

    private void DoDespawnAll()
    {
        // Walks a snapshot, because Despawn removes from Spawneds and changing a list during its
        // enumeration throws.
        foreach (var copy in Spawneds.ToArray())
            Despawn(copy);
    }

    /// <summary>How copies are made and cleared away.</summary>
    [Serializable]
    public class ConfigBase
    {
        [Designer]
        public bool clearRootOnAwake;

        [Designer]
        public bool usePooling = true;

        [Designer]
        public bool despawnBeforeSpawn;

        [Designer]
        public bool despawnOnDisable;

        [Designer]
        public bool spawnResetTransform = true;

        /// <summary>
        /// Has an effect only while spawnResetTransform is on.
        /// </summary>
        [Designer]
        public bool spawnResetScale = true;
    }

    /// <summary>Signals that carry the copy.</summary>
    [Serializable]
    public class ConfigEvents
    {
        [Designer]
        public ObjectEvent? onSpawned = new();

        [Designer]
        public ObjectEvent? onDespawned = new();
    }
}
