namespace Nimbra;

/// <summary>Hands out reusable items in turn, and makes one more when all are in use. It never resets an item.</summary>
public class ObjectPool<T>
    where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> _containers;
    private readonly Dictionary<T, ObjectPoolContainer<T>> _inUse;
    private readonly Func<T> _factory;
    private int _lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        _factory = factoryFunc;
        _containers = new(initialSize);
        _inUse = new(initialSize);
        for (var i = 0; i < initialSize; i++)
            CreateContainer();
    }

    public int Count => _containers.Count;

    public int CountUsedItems => _inUse.Count;

    public T GetItem()
    {
        var container = NextFree() ?? CreateContainer();
        container.Consume();
        _inUse.Add(container.Item, container);
        return container.Item;
    }

    public void ReleaseItem(object item) => ReleaseItem((T)item);

    public void ReleaseItem(T item)
    {
        if (_inUse.Remove(item, out var container))
            container.Release();
        else
            Log.Warning($"This object pool does not contain the item provided: {item}");
    }

    private ObjectPoolContainer<T>? NextFree()
    {
        for (var i = 0; i < _containers.Count; i++)
        {
            _lastIndex = (_lastIndex + 1) % _containers.Count;
            if (!_containers[_lastIndex].Used)
                return _containers[_lastIndex];
        }
        return null;
    }

    private ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T> { Item = _factory() };
        _containers.Add(container);
        return container;
    }
}
