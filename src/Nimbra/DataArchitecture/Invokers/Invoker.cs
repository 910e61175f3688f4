/*
 * Turns the stored parameter bundles into an argument array and passes it to the member that the
 * reflection target names. Invoke tries a stored delegate first, then a stored signal, and last
 * the method itself. EnsureParams prepares the bundles for a signature beforehand; Invoke does not
 * call it.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Nimbra;

/// <summary>Calls what a reflection target names (a method, a callback or a designer-wired event) with set arguments.</summary>
public class Invoker : Behaviour
{
    [Designer]
    public ReflectionTarget target = new();

    [Designer]
    public List<ParamBundle> invokeParams = [];

    public object? FinalTarget => target?.FinalTarget;

    public MethodInfo? Method => target?.TargetInfo as MethodInfo;

    public Type? DelegateType => ValueTypeIf(typeof(Delegate));

    /// <summary>Read only from a field or property: reading a method would call it.</summary>
    public Delegate? Delegate => DelegateType is null ? null : StoredValue as Delegate;

    public Type? UEventType => ValueTypeIf(typeof(SignalBase));

    /// <inheritdoc cref="Delegate"/>
    public SignalBase? UEvent => UEventType is null ? null : StoredValue as SignalBase;

    public string? TargetInfoName => target?.TargetInfo?.Name;

    private object? StoredValue => target?.TargetInfo is FieldInfo or PropertyInfo ? target.Value : null;

    /// <summary>Failures of the call, and arguments that do not fit it, reach the caller.</summary>
    public void Invoke()
    {
        // Arguments go by list position; a null bundle passes null.
        object?[] args = [.. (invokeParams ?? []).Select(bundle => bundle?.GetValue())];
        // A null callback falls through to the branches below; for a field or property Method is
        // null too, so nothing is called.
        if (DelegateType is not null && Delegate is { } callback)
            Unwrapped(() => callback.DynamicInvoke(args));
        else if (UEventType is not null && UEvent is { } signal)
        {
            // False sorts before true, so an overload with as many parameters as there are
            // arguments comes first: with one argument, Invoke(x) beats Invoke(). Only the count
            // is compared, and without a match the first overload is tried and its call throws.
            var invoke = signal
                .GetType()
                .GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .Where(method => method.Name == "Invoke")
                .OrderBy(method => method.GetParameters().Length != args.Length)
                .FirstOrDefault();
            invoke?.Invoke(signal, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
        else
            Method?.Invoke(FinalTarget, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    /// <summary>Brings the arguments in line with a signature, running <paramref name="preChangeOnce"/> before the first change.</summary>
    public void EnsureParams(Type?[] types, Action? preChangeOnce)
    {
        var changing = false;
        // Sets the flag after the callback, so several changes run it once and a list that already
        // fits never runs it.
        void PreChange()
        {
            if (!changing)
                preChangeOnce?.Invoke();
            changing = true;
        }

        if (invokeParams is null)
        {
            PreChange();
            invokeParams = [];
        }
        // Growing comes first so that the loop below can index every position; bundles beyond the
        // signature are left in place.
        while (invokeParams.Count < types.Length)
        {
            PreChange();
            invokeParams.Add(new ParamBundle());
        }
        for (var i = 0; i < types.Length; i++)
        {
            if (invokeParams[i] is null)
            {
                PreChange();
                invokeParams[i] = new ParamBundle();
            }
            // A null type accepts whatever kind the bundle has.
            if (types[i] is { } wanted && !invokeParams[i].type.Matches(wanted))
            {
                PreChange();
                invokeParams[i].SwitchToType(wanted);
            }
        }
    }

    private Type? ValueTypeIf(Type kind) => target?.ValueType is { } type && type.IsAssignableTo(kind) ? type : null;

    /// <summary>
    /// DynamicInvoke wraps what the callback throws, so this rethrows the inner exception with its
    /// stack trace kept, matching the other two calls.
    /// </summary>
    private static void Unwrapped(Action call)
    {
        try
        {
            call();
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
        }
    }
}
