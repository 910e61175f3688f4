namespace Tumblix;

/// <summary>A value with a maximum, which announces changes of either.</summary>
public interface ILimitNumber
{
    event Action<double>? OnValueChanged;
    event Action<double>? OnMaxValueChanged;

    double Value { get; }
    double MaxValue { get; }

    /// <summary>The value's share of the maximum, not clamped; 0 when the maximum is 0.</summary>
    double Progress => MaxValue == 0 ? 0 : Value / MaxValue;

    /// <summary>Announces the value, and stores it unless it is above the maximum.</summary>
    void InvokeOnValueChanged(double value);

    void InvokeOnMaxValueChanged(double value);
}
