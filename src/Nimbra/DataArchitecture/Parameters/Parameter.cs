namespace Nimbra;

/// <summary>A parameter that holds its number.</summary>
public class Parameter : AParameter
{
    private double _value;

    public Parameter() { }

    public Parameter(double value) => _value = value;

    /// <summary>Announces only a real change; a NaN always counts as one.</summary>
    public override double Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;
            _value = value;
            InvokeChange();
            dirty = false;
        }
    }
}
