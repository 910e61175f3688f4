namespace Nimbra.PathFinding;

/// <summary>The open set of a path search: smallest priority first, and first in, first out among equals.</summary>
public sealed class PriorityQueue<T>(int capacity) : IPriorityQueue
{
    // Descending, so that the next to leave is at the back and leaves without moving the others.
    private readonly List<(T Item, float Priority)> data = new(capacity);

    public PriorityQueue()
        : this(0) { }

    public int Count => data.Count;
    public bool IsEmpty => data.Count == 0;

    public void Enqueue(T t, float f)
    {
        int index = data.Count;
        while (index > 0 && !(data[index - 1].Priority > f))
            index--;
        data.Insert(index, (t, f));
    }

    /// <summary>Takes the next item; the default value when there is none.</summary>
    public T? Dequeue()
    {
        if (IsEmpty)
            return default;
        var item = data[^1].Item;
        data.RemoveAt(data.Count - 1);
        return item;
    }

    public void Clear() => data.Clear();
}
