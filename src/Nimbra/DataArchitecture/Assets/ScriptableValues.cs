/*
 * Concrete assets that fix the type of ScriptableValue<T>, which stores the value and raises the
 * notices. The numeric ones also implement IValuesGiver, and the base finds that interface by a
 * cast at run time and raises OnGivingValueChanged with 0 ahead of its other notices.
 */
namespace Nimbra;

// The value assets. The numeric ones give their value as a number to wrappers and comparisons.

public class ScriptableBool : ScriptableValue<bool>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value ? 1 : 0;
}

public class ScriptableInt : ScriptableValue<int>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value;
}

public class ScriptableFloat : ScriptableValue<float>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    /// <summary>
    /// Widened to double without rounding, so a stored 0.1f is given as about 0.100000001 and does
    /// not equal the double 0.1.
    /// </summary>
    public double GetGivingValue(int index) => Value;
}

public class ScriptableDouble : ScriptableValue<double>, IValuesGiver
{
    public string[] GivingLabels => IValuesGiver.ValueLabel;

    public Action<int>? OnGivingValueChanged { get; set; }

    public double GetGivingValue(int index) => Value;
}

/// <summary>
/// SetValue ignores null, because null has no type to match; only a write to Value can clear the
/// string.
/// </summary>
public class ScriptableString : ScriptableValue<string?>;

public class ScriptableColor : ScriptableValue<Color>;

public class ScriptableVector2 : ScriptableValue<Vector2>;

public class ScriptableVector3 : ScriptableValue<Vector3>;

public class ScriptableEngineObject : ScriptableValue<EngineObject?>;
