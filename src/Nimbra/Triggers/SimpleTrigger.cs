/*
 * Offers an entry method per kind of value, so that a signal carrying that kind can be wired
 * straight to it. Each typed method goes through Raise, which invokes the matching signal and then
 * AfterValueTrigger, where the flag decides whether the plain signal follows. Trigger_Auto picks
 * the typed method at run time, for callers that hold only an object.
 */
namespace Nimbra;

/// <summary>Passes a value of any common kind on to the signal for that kind.</summary>
public class SimpleTrigger : Behaviour
{
    /// <summary>Whether the plain signal follows every typed one.</summary>
    [Designer]
    public bool triggerDefaultOnAnyValue;

    [Designer]
    public ConfigEvents events = new();

    public ConfigEvents Events => events;

    public void Trigger() => events.onTrigger.Invoke();

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void Trigger_(object? value) => Trigger();

    public void Trigger_Object(EngineObject value) => Raise(events.onObject, value);

    public void Trigger_Int(int value) => Raise(events.onInt, value);

    public void Trigger_Long(long value) => Raise(events.onLong, value);

    public void Trigger_Float(float value) => Raise(events.onFloat, value);

    public void Trigger_Double(double value) => Raise(events.onDouble, value);

    public void Trigger_String(string value) => Raise(events.onString, value);

    public void Trigger_Bool(bool value) => Raise(events.onBool, value);

    public void Trigger_Color(Color value) => Raise(events.onColor, value);

    public void Trigger_Vector3(Vector3 value) => Raise(events.onVector3, value);

    public void Trigger_Vector2(Vector2 value) => Raise(events.onVector2, value);

    /// <summary>Goes by the value's exact type; null and any other type raise only the plain signal.</summary>
    public void Trigger_Auto(object? value)
    {
        // csharpier-ignore
        switch (value)
        {
            // This case also takes types derived from EngineObject.
            case EngineObject engineObject: Trigger_Object(engineObject); break;
            // Boxed numbers are not converted: a short 5 or an enum value matches neither int nor
            // long and reaches the default case.
            case int number: Trigger_Int(number); break;
            case long number: Trigger_Long(number); break;
            case float number: Trigger_Float(number); break;
            case double number: Trigger_Double(number); break;
            case string text: Trigger_String(text); break;
            case bool flag: Trigger_Bool(flag); break;
            case Color color: Trigger_Color(color); break;
            case Vector3 vector: Trigger_Vector3(vector); break;
            case Vector2 vector: Trigger_Vector2(vector); break;
            // Goes to Trigger directly and not through Raise, so the plain signal is raised once
            // whatever triggerDefaultOnAnyValue says.
            default: Trigger(); break;
        }
    }

    /// <summary>
    /// Public, so other code can ask for the plain signal under the same flag.
    /// </summary>
    public void AfterValueTrigger()
    {
        if (triggerDefaultOnAnyValue)
            Trigger();
    }

    private void Raise<T>(Signal<T> signal, T value)
    {
        // The typed signal goes first: with the flag set, Trigger_Int(5) raises onInt with 5 and
        // then onTrigger without the value.
        signal.Invoke(value);
        AfterValueTrigger();
    }

    [Serializable]
    public sealed class ConfigEvents
    {
        [Designer]
        public Signal onTrigger = new();

        [Designer]
        public ObjectEvent onObject = new();

        [Designer]
        public BoolEvent onBool = new();

        [Designer]
        public IntEvent onInt = new();

        [Designer]
        public LongEvent onLong = new();

        [Designer]
        public StringEvent onString = new();

        [Designer]
        public FloatEvent onFloat = new();

        [Designer]
        public DoubleEvent onDouble = new();

        [Designer]
        public ColorEvent onColor = new();

        [Designer]
        public Vector2Event onVector2 = new();

        [Designer]
        public Vector3Event onVector3 = new();
    }
}
