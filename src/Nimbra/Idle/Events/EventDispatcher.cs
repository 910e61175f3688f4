namespace Nimbra;

/// <summary>The engine world's bus of named events, each with one untyped payload, delivered at once.</summary>
public class EventDispatcher
{
    public delegate void Action(string evt, object? data);

    private static readonly WorldLocal<EventDispatcher> Current = new(() => new());

    private readonly Dictionary<string, Action?> dict = [];

    /// <summary>The running world's; the next world starts with a bus of its own, without the listeners.</summary>
    public static EventDispatcher Instance => Current.Value;

    /// <summary>The same callback added twice runs twice.</summary>
    public void AddListener(string evt, Action action) =>
        dict[evt] = dict.TryGetValue(evt, out var listeners) ? listeners + action : action;

    /// <summary>Takes out the last occurrence of the callback; a name left without listeners is dropped.</summary>
    public void RemoveListener(string evt, Action action)
    {
        if (!dict.TryGetValue(evt, out var listeners))
            return;
        listeners -= action;
        if (listeners is null)
            dict.Remove(evt);
        else
            dict[evt] = listeners;
    }

    /// <summary>
    /// Removes the listeners of one object, from one name or from all of them. Callbacks of no object are never
    /// matched, not even by a null caller.
    /// </summary>
    public void RemoveAllListeners(object? caller, string? evt)
    {
        if (caller is null)
            return;
        if (string.IsNullOrEmpty(evt))
        {
            foreach (var name in dict.Keys.ToArray())
            {
                if (Without(dict[name], caller) is { } left)
                    dict[name] = left;
                else
                    dict.Remove(name);
            }
        }
        else if (dict.TryGetValue(evt, out var listeners))
            dict[evt] = Without(listeners, caller);
    }

    /// <summary>Listeners run in the order they were added; one that throws stops the rest and reaches the caller.</summary>
    public void Dispatch(string evt, object? data)
    {
        if (dict.TryGetValue(evt, out var listeners))
            listeners?.Invoke(evt, data);
    }

    private static Action? Without(Action? listeners, object caller)
    {
        foreach (var listener in listeners?.GetInvocationList() ?? [])
        {
            if (Equals(listener.Target, caller))
                listeners -= (Action)listener;
        }
        return listeners;
    }
}
