namespace Nimbra.Idle;

/// <summary>An amount of a currency, part of which may still be in flight: credited but not yet shown.</summary>
[Serializable]
public class CurrencyValue
{
    [Designer]
    private double _value;

    [Designer]
    private double _flyingValue;

    public Action? OnValueChanged;
    public Action? OnDisplayValueChanged;

    /// <summary>Every write is announced, changed or not.</summary>
    public virtual double Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChanged?.Invoke();
            OnDisplayValueChanged?.Invoke();
        }
    }

    public double FlyingValue
    {
        get => _flyingValue;
        set
        {
            _flyingValue = value;
            OnDisplayValueChanged?.Invoke();
        }
    }

    public double DisplayValue => Value - FlyingValue;

    public static implicit operator double(CurrencyValue currency) => currency.Value;

    public override string ToString() => Value.ToText();
}
