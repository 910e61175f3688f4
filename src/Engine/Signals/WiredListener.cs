using System.Reflection;

namespace Engine;

/// <summary>A listener kept as data (target, method, constant), so that instantiation can point it at the copy.</summary>
internal sealed class WiredListener
{
    [Designer]
    private EngineObject? _target;

    [Designer]
    private MethodInfo _method = null!;

    /// <summary>The fixed arguments, or null to pass on the signal's own.</summary>
    [Designer]
    private object?[]? _constants;

    public static WiredListener ForMethod(Delegate method, object?[]? constants)
    {
        var isNamedMethod = method.HasSingleTarget && !method.Method.Name.StartsWith('<');
        if (!isNamedMethod || method.Target is not (null or EngineObject))
            throw new ArgumentException(
                "Wire a method of an object, a component or an asset: a closure cannot be copied."
            );
        return new()
        {
            _target = (EngineObject?)method.Target,
            _method = method.Method,
            _constants = constants,
        };
    }

    public static WiredListener ForSetter(EngineObject target, string property, object?[]? constants) =>
        new()
        {
            _target = target,
            _method =
                target
                    .GetType()
                    .GetProperty(property, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    ?.SetMethod
                ?? throw new ArgumentException($"{target} has no property '{property}' that can be set."),
            _constants = constants,
        };

    /// <summary>A listener whose target has been destroyed is passed over.</summary>
    public void Invoke(object?[] arguments)
    {
        if (_target is not { IsDestroyed: true })
            _method.Invoke(_target, BindingFlags.DoNotWrapExceptions, null, _constants ?? arguments, null);
    }
}
