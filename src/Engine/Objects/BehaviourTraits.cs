/*
 * Works out by reflection which callbacks a behaviour type overrides and in what order it runs,
 * and caches the answer by type. Each Behaviour looks up its entry through Of when it is
 * constructed, so instances of a type share one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The calls that the frame loop makes on behaviours.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    /// <summary>
    /// Pause and Resume both end in OnApplicationPause, with true and false.
    /// </summary>
    Pause,
    Resume,
    Focus,
    Unfocus,
    Quit,
    TemplateBuilt,
}

/// <summary>What is known of a behaviour type, so that a callback it does not override costs nothing.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> ByType = new();

    private readonly Type _type;

    private BehaviourTraits(Type type)
    {
        // Set first, because Overrides reads it.
        _type = type;
        // A subclass without the attribute inherits the order of its base class.
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        Starts = Overrides("OnStart");
        StepsPhysics = Overrides("OnPhysicsStep");
        Updates = Overrides("OnUpdate");
        UpdatesLate = Overrides("OnLateUpdate");
        HearsStays = Overrides("OnTriggerStay") || Overrides("OnContactStay");
    }

    public int Order { get; }
    public bool Starts { get; }
    public bool StepsPhysics { get; }
    public bool Updates { get; }
    public bool UpdatesLate { get; }
    public bool HearsStays { get; }

    public static BehaviourTraits Of(Type type) => ByType.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// The method must be declared below Behaviour yet originate in it, so one that merely hides
    /// the callback with "new" does not count.
    /// </summary>
    public bool Overrides(string callback) =>
        _type
            .GetMember(callback, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method =>
                method.DeclaringType != typeof(Behaviour)
                && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
            );
}
