namespace Engine;

/// <summary>
/// An event that a designer wires. Wired listeners are copied with the component and follow their targets into the
/// copy; listeners added at run time are not. The wired ones are called first.
/// </summary>
public abstract class SignalBase
{
    [Designer]
    private WiredListener[] _wired = [];

    private protected SignalBase() { }

    public int WiredCount => _wired.Length;

    /// <summary>The wired listeners as opaque entries, for tools that drop, reorder or move them.</summary>
    public IReadOnlyList<object> WiredCalls
    {
        get => _wired;
        set => _wired = [.. value.Cast<WiredListener>()];
    }

    private protected void Wire(WiredListener listener) => _wired = [.. _wired, listener];

    private protected void InvokeWired(object?[] arguments)
    {
        foreach (var listener in _wired)
            listener.Invoke(arguments);
    }
}

/// <inheritdoc/>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    private protected SignalBase() { }

    private protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    /// <summary>Removes the run-time listeners; the wired ones stay.</summary>
    public void RemoveAllListeners() => Listeners = null;

    /// <summary>Wires a method that takes the signal's arguments.</summary>
    public void Wire(TListener method) => Wire(WiredListener.ForMethod(method, constants: null));

    /// <summary>Wires a method that is always given the same argument.</summary>
    public void Wire<TConstant>(Action<TConstant> method, TConstant constant) =>
        Wire(WiredListener.ForMethod(method, [constant]));

    /// <summary>Wires a property that is always set to the same value.</summary>
    public void WireSetter(EngineObject target, string property, object? constant) =>
        Wire(WiredListener.ForSetter(target, property, [constant]));
}
