namespace Nimbra;

/// <summary>A queue that reports its own <see cref="Enqueue"/> and <see cref="Dequeue"/>, and no other change.</summary>
public class EventedQueue<T> : Queue<T>
{
    public Action? OnCountChanged { get; set; }

    public new void Enqueue(T item)
    {
        base.Enqueue(item);
        OnCountChanged?.Invoke();
    }

    public new T Dequeue()
    {
        var item = base.Dequeue();
        OnCountChanged?.Invoke();
        return item;
    }
}
