namespace Nimbra;

/// <summary>An asset that collects the objects that register themselves while the game runs.</summary>
public abstract class RuntimeSet : Asset, IEvent
{
    public event Action? OnSetChanged;

    public Action? OnMainEvent => OnSetChanged;

    public void InvokeMainEvent() => OnSetChanged?.Invoke();
}

/// <inheritdoc/>
public abstract class RuntimeSet<T> : RuntimeSet
{
    private readonly List<T> list = [];

    public IReadOnlyList<T> Items => list;

    /// <summary>An item that is there already changes nothing.</summary>
    public void Add(T item)
    {
        if (list.Contains(item))
            return;
        list.Add(item);
        InvokeMainEvent();
    }

    public void Remove(T item)
    {
        if (list.Remove(item))
            InvokeMainEvent();
    }
}

public class SceneObjectRuntimeSet : RuntimeSet<SceneObject>;
