/*
 * Holds a value and its maximum, and passes each announced number on to the listeners.
 */
namespace Tumblix;

/// <summary>The bounded counter behind the progress bars.</summary>
public sealed class LimitNumber(double value, double maxValue) : ILimitNumber
{
    public event Action<double>? OnValueChanged;
    public event Action<double>? OnMaxValueChanged;

    public double Value { get; set; } = value;
    public double MaxValue { get; set; } = maxValue;

    public void InvokeOnValueChanged(double value)
    {
        // With a maximum of 10, announcing 12 leaves Value as it was, yet listeners still receive
        // 12.
        if (value <= MaxValue)
            Value = value;
        OnValueChanged?.Invoke(value);
    }

    public void InvokeOnMaxValueChanged(double value)
    {
        MaxValue = value;
        OnMaxValueChanged?.Invoke(value);
    }
}
