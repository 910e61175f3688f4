/*
 * Signals of no to three arguments, which differ in how Invoke hands them on. Wired listeners run
 * first, through InvokeWired and an object array; the run-time listeners are then called directly
 * as one typed delegate.
 */
namespace Engine;

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        // An exception from a wired method passes out of here, and the listeners after it are not
        // called.
        InvokeWired([]);
        Listeners?.Invoke();
    }
}

/// <summary>A signal with arguments, which a wired method may also ignore.</summary>
public abstract class ArgumentSignal<TListener> : SignalBase<TListener>
    where TListener : Delegate
{
    private protected ArgumentSignal() { }

    /// <summary>
    /// The empty array stands in for the signal's arguments, whereas null would pass them on.
    /// </summary>
    public void WireIgnoringArguments(Action method) => Wire(WiredListener.ForMethod(method, []));
}

/// <inheritdoc/>
public class Signal<T> : ArgumentSignal<Action<T>>
{
    /// <summary>Wires a property that is set to the signal's argument.</summary>
    public void WireSetter(EngineObject target, string property) =>
        Wire(WiredListener.ForSetter(target, property, constants: null));

    public void Invoke(T argument)
    {
        // With nothing wired, this avoids allocating the array and boxing the argument.
        if (WiredCount > 0)
            InvokeWired([argument]);
        Listeners?.Invoke(argument);
    }
}

/// <inheritdoc/>
public class Signal<T1, T2> : ArgumentSignal<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        if (WiredCount > 0)
            InvokeWired([first, second]);
        Listeners?.Invoke(first, second);
    }
}

/// <inheritdoc/>
public class Signal<T1, T2, T3> : ArgumentSignal<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        if (WiredCount > 0)
            InvokeWired([first, second, third]);
        Listeners?.Invoke(first, second, third);
    }
}
