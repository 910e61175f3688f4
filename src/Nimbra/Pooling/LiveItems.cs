namespace Nimbra;

/// <summary>The items of one family of pools that are out, and the pool that each goes back to.</summary>
internal sealed class LiveItems<T>(Func<T, SceneObject> objectOf)
    where T : EngineObject
{
    private readonly Dictionary<T, (ObjectPool<T> Pool, int Spawn)> _live = [];
    private int _spawns;

    /// <summary>Takes an item out of the pool; the number tells this spawn of it from any later one.</summary>
    public (T Item, int Spawn) Take(ObjectPool<T> pool)
    {
        // An item destroyed behind the pool's back stays marked as used, and so is never offered again.
        var item = pool.GetItem();
        while (item.IsDestroyed)
            item = pool.GetItem();

        _live[item] = (pool, ++_spawns);
        return (item, _spawns);
    }

    /// <summary>Ends one spawn of the item, unless that one has ended already.</summary>
    public void Expire(T item, int spawn)
    {
        if (_live.TryGetValue(item, out var live) && live.Spawn == spawn)
            Release(item);
    }

    public void Release(T item)
    {
        var wasLive = _live.Remove(item, out var live);
        if (item.IsDestroyed)
            return;

        var sceneObject = objectOf(item);
        sceneObject.Active = false;
        sceneObject.Transform.LocalScale = Vector3.One;
        if (wasLive)
            live.Pool.ReleaseItem(item);
        else
            Log.Warning($"No pool contains the object: {item.Name}");
    }

    public void FreeAll()
    {
        foreach (var (item, live) in _live)
        {
            if (item.IsDestroyed)
                continue;
            objectOf(item).Transform.LocalScale = Vector3.One;
            live.Pool.ReleaseItem(item);
        }
        _live.Clear();
    }
}
