namespace Nimbra.Queue;

/// <summary>
/// A queue whose smallest priority leaves first, and whose priorities can be changed while they wait.
/// </summary>
public sealed class PriorityQueue<T>
{
    private readonly List<(T Item, int Priority)> elements = [];

    public int Count => elements.Count;

    public void Enqueue(T item, int priority) =>
        elements.Insert(elements.FindLastIndex(entry => entry.Priority <= priority) + 1, (item, priority));

    /// <summary>Queues the item with the present length as its priority.</summary>
    public void Enqueue(T item) => Enqueue(item, Count);

    public T Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("The priority queue is empty.");
        var item = elements[0].Item;
        elements.RemoveAt(0);
        return item;
    }

    /// <summary>Moves the foremost entry of the item; does nothing if it is not queued.</summary>
    public void ChangePriority(T item, int newPriority)
    {
        int index = elements.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Item, item));
        if (index < 0)
            return;
        elements.RemoveAt(index);
        Enqueue(item, newPriority);
    }
}
