/*
 * Concrete components that pair a value type with the signal type that carries it. A write to
 * Value stores it and runs InvokeMainEvent in the base, which calls OnGivingValueChanged with 0
 * first where the component is an IValuesGiver, and later passes the value to the signal.
 */
namespace Nimbra;

// The value components. The numeric ones give their value as a number to wrappers and comparisons.

public class MonoBool : MonoValue<bool, BoolEvent>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value ? 1 : 0;

    /// <summary>
    /// Goes through the property, so each call announces once, like any other write.
    /// </summary>
    public void Toggle() => Value = !Value;
}

public class MonoInt : MonoValue<int, IntEvent>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value;
}

public class MonoFloat : MonoValue<float, FloatEvent>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    /// <summary>
    /// Reads the overridable Value rather than the stored field, so a MonoSlider gives the point
    /// its range and fraction yield.
    /// </summary>
    public double GetGivingValue(int index) => Value;
}

public class MonoDouble : MonoValue<double, DoubleEvent>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value;
}

public class MonoString : MonoValue<string, StringEvent>;

public class MonoColor : MonoValue<Color, ColorEvent>;

public class MonoVector2 : MonoValue<Vector2, Vector2Event>;

public class MonoVector3 : MonoValue<Vector3, Vector3Event>;

public class MonoEngineObject : MonoValue<EngineObject, ObjectEvent>;
