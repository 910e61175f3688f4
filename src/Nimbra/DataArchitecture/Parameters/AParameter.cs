namespace Nimbra;

/// <summary>A named number that others read and listen to.</summary>
public abstract class AParameter : IValue<double>
{
    public string? name;

    /// <summary>Set while a change is announced; a combiner clears it when it recomputes.</summary>
    protected bool dirty;

    public event Action? OnValueChanged;

    public abstract double Value { get; set; }

    /// <summary>Truncated toward zero.</summary>
    public int ValueInt => (int)Value;

    /// <summary>Truncated toward zero.</summary>
    public long ValueLong => (long)Value;

    public float ValueFloat => (float)Value;

    public static implicit operator AParameter(double value) => new Parameter(value);

    public object? GetObjectValue() => Value;

    public void SetObjectValue(object? value)
    {
        if (value is double number)
            Value = number;
    }

    public override string ToString() => $"{name} = {Value.ToText()}";

    protected virtual void InvokeChange()
    {
        dirty = true;
        OnValueChanged?.Invoke();
    }
}
