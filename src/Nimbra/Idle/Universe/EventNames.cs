namespace Nimbra.Idle;

/// <summary>The names under which the idle kit announces its currencies on the <see cref="EventDispatcher"/>.</summary>
public static class EventNames
{
    public const string DiamondChanged = "Idle.DiamondChanged";
    public const string DiamondDisplayChanged = "Idle.DiamondDisplayChanged";
    public const string CashChanged = "Idle.CashChanged";
    public const string CashDisplayChanged = "Idle.CashDisplayChanged";

    /// <summary>A currency whose changes are dispatched under the two names.</summary>
    public static CurrencyValue Announced(string valueChanged, string displayChanged)
    {
        var currency = new CurrencyValue();
        currency.OnValueChanged = () => EventDispatcher.Instance.Dispatch(valueChanged, currency.Value);
        currency.OnDisplayValueChanged = () => EventDispatcher.Instance.Dispatch(displayChanged, currency.DisplayValue);
        return currency;
    }
}
