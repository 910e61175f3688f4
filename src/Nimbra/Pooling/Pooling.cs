namespace Nimbra;

/// <summary>Pools for any template, made on first use under a hidden root that is kept across scenes.</summary>
public static class Pooling
{
    private static readonly LiveReference<PoolDebugger> Root = new();

    public static Transform? PoolsParent => Root.Target?.Transform;

    public static IReadOnlyList<Pool> Pools => Root.Target?.Pools ?? (IReadOnlyList<Pool>)[];

    public static T Spawn<T>(T o, Transform? parent = null)
        where T : EngineObject
    {
        var pool = PoolOfTemplate(o);
        return pool.UnpoolInstance<T>(parent) ?? pool.CreateInstance<T>(parent)!;
    }

    /// <summary>Parks the instance in the pool that made it; false when none did.</summary>
    public static bool Despawn<T>(T o)
        where T : EngineObject
    {
        if (PoolOfInstance(o) is not { } pool)
            return false;
        if (pool.Prefab == o)
        {
            Log.Error($"Cannot despawn prefab {o}");
            return false;
        }

        pool.PoolInstance(o);
        return true;
    }

    public static void DespawnOrDestroy<T>(T o)
        where T : EngineObject
    {
        if (!Despawn(o))
            WholeOf(o).Destroy();
    }

    public static bool ClearPool<T>(T o, bool includeInstanceds = false)
        where T : EngineObject => PoolOfTemplate(o).Clear(includeInstanceds);

    /// <summary>The pool of a template, made if need be, or the pool that made an instance, if any.</summary>
    public static Pool? GetOrCreatePool<T>(T o, bool isPrefab)
        where T : EngineObject => isPrefab ? PoolOfTemplate(o) : PoolOfInstance(o);

    /// <summary>What must be destroyed to be rid of the instance: for a component, its object.</summary>
    internal static EngineObject WholeOf(EngineObject instance) => ObjectUtils.GetGameObject(instance) ?? instance;

    private static Pool? PoolOfInstance(EngineObject instance) =>
        Pools.FirstOrDefault(pool => pool != null && pool.IsInstance(instance));

    private static Pool PoolOfTemplate(EngineObject template) =>
        Pools.FirstOrDefault(pool => pool != null && pool.Prefab == template) ?? CreatePool(template);

    private static Pool CreatePool(EngineObject template)
    {
        var root = Root.Target ??= CreateRoot();
        var pool = root.SceneObject.AddChild($"QV_Pool_{template}").Add(new Pool { Prefab = template });
        root.Pools.Add(pool);
        return pool;
    }

    private static PoolDebugger CreateRoot()
    {
        var root = new SceneObject("QV_Pools") { Active = false };
        root.KeepAcrossScenes();
        Scenes.Unloaded -= ForgetDestroyed;
        Scenes.Unloaded += ForgetDestroyed;
        return root.Add<PoolDebugger>();
    }

    // Instances that were out when their scene ended would otherwise keep it in memory.
    private static void ForgetDestroyed(Scene unloaded)
    {
        foreach (var pool in Pools)
        {
            pool.ForgetDestroyed();
            if (pool.Prefab == null && pool.InstancedCount == pool.PooledCount)
                pool.SceneObject.DestroyNow();
        }
        Root.Target?.Pools.RemoveAll(pool => pool.IsDestroyed);
    }
}
