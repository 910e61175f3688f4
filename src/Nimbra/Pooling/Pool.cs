namespace Nimbra;

/// <summary>The instances of one template; those not in use are parked under this object.</summary>
public sealed class Pool : Behaviour
{
    private readonly List<EngineObject> pooleds = [];
    private readonly HashSet<EngineObject> instances = [];

    public EngineObject? Prefab { get; set; }

    public int PooledCount => pooleds.Count;

    public int InstancedCount => instances.Count;

    /// <summary>Null when the template is not a <typeparamref name="T"/>.</summary>
    public T? CreateInstance<T>(Transform? parent)
        where T : EngineObject
    {
        if (Prefab is not T prefab)
            return null;

        var instance = ObjectUtils.Instantiate(prefab, parent);
        instances.Add(instance);
        (instance as IPoolee)?.OnPoolInstantiated();
        return instance;
    }

    /// <summary>Takes out the instance that was parked last, if there is one.</summary>
    public T? UnpoolInstance<T>(Transform? parent)
        where T : EngineObject
    {
        var index = pooleds.FindLastIndex(parked => parked is T { IsDestroyed: false });
        if (index < 0)
            return null;

        var instance = (T)pooleds[index];
        pooleds.RemoveAt(index);
        if (ObjectUtils.GetGameObject(instance) is { } sceneObject)
        {
            sceneObject.Transform.SetParent(parent);
            sceneObject.Active = true;
        }
        (instance as IPoolee)?.OnUnpooled();
        return instance;
    }

    /// <summary>Parks the instance, unless it is parked already.</summary>
    public void PoolInstance<T>(T instance)
        where T : EngineObject
    {
        if (pooleds.Contains(instance))
            return;

        pooleds.Add(instance);
        if (ObjectUtils.GetGameObject(instance) is { IsDestroyed: false } sceneObject)
        {
            sceneObject.Active = false;
            sceneObject.Transform.SetParent(Transform);
        }
        (instance as IPoolee)?.OnPooled();
    }

    public bool IsInstance<T>(T o)
        where T : EngineObject => instances.Contains(o);

    /// <summary>Destroys the parked instances, or all of them; true when there were any.</summary>
    public bool Clear(bool includeInstanceds = false)
    {
        var doomed = (includeInstanceds ? pooleds.Union(instances) : pooleds).Where(IsAlive).ToList();
        foreach (var instance in doomed)
            Pooling.WholeOf(instance).DestroyNow();
        ForgetDestroyed();
        return doomed.Count > 0;
    }

    internal void ForgetDestroyed()
    {
        pooleds.RemoveAll(instance => instance.IsDestroyed);
        instances.RemoveWhere(instance => instance.IsDestroyed);
    }
}
