/*
 * Keeps its items in a list, and those in use also in a lookup, so that a release finds the
 * container without a search. GetItem takes the next free container or makes one, marks it used
 * and adds it to the lookup; ReleaseItem undoes both marks. The list never shrinks, so the pool
 * stays at its peak size.
 */
namespace Nimbra;

/// <summary>Hands out reusable items in turn, and makes one more when all are in use. It never resets an item.</summary>
public class ObjectPool<T>
    where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> list;
    private readonly Dictionary<T, ObjectPoolContainer<T>> lookup;
    private readonly Func<T> factoryFunc;
    private int lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        this.factoryFunc = factoryFunc;
        list = new(initialSize);
        lookup = new(initialSize);
        Warm(initialSize);
    }

    public int Count => list.Count;

    public int CountUsedItems => lookup.Count;

    public T GetItem()
    {
        var container = NextFree() ?? CreateContainer();
        container.Consume();
        lookup.Add(container.Item, container);
        return container.Item;
    }

    public void ReleaseItem(object item) => ReleaseItem((T)item);

    public void ReleaseItem(T item)
    {
        if (lookup.Remove(item, out var container))
            container.Release();
        else
            Log.Warning($"This object pool does not contain the item provided: {item}");
    }

    private void Warm(int capacity)
    {
        for (var i = 0; i < capacity; i++)
            CreateContainer();
    }

    private ObjectPoolContainer<T>? NextFree()
    {
        for (var i = 0; i < list.Count; i++)
        {
            // The search resumes after the slot last returned and wraps: with three free items,
            // the first calls give indices 1, 2 and 0. An empty list skips the loop, so there is
            // no remainder by zero.
            lastIndex = (lastIndex + 1) % list.Count;
            if (!list[lastIndex].Used)
                return list[lastIndex];
        }
        return null;
    }

    private ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T> { Item = factoryFunc() };
        list.Add(container);
        return container;
    }
}
