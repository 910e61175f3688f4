namespace Nimbra.Idle;

/// <summary>The currencies of the idle kit.</summary>
public enum CurrencyType
{
    Coin = 0,
    Diamond = 1,
}

/// <summary>The symbol that each currency is shown with.</summary>
public static class CurrencyTypeExt
{
    public static string Symbol(this CurrencyType type) =>
        type switch
        {
            CurrencyType.Coin => "$",
            CurrencyType.Diamond => "\u25C7",
            _ => "",
        };
}
