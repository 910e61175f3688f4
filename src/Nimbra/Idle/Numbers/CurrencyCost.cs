namespace Nimbra.Idle;

/// <summary>A price by level in one of two currencies, each with its own progression.</summary>
[Serializable]
public class CurrencyCost
{
    [Designer]
    public CurrencyType type;

    [Designer]
    public IncrementNumber? cash = new();

    [Designer]
    public IncrementNumber? diamond = new();

    /// <summary>The progression of the currency that the cost is paid in.</summary>
    public IncrementNumber? Progression => type == CurrencyType.Coin ? cash : diamond;

    public double GetCost(int level) => Progression?.GetValue(level) ?? 0;

    public double GetCost(int levelFrom, int levelTo) => Progression?.GetValue(levelFrom, levelTo, 1) ?? 0;
}
