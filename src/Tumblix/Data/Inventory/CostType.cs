namespace Tumblix;

/// <summary>How a shop item is paid for.</summary>
public enum CostType
{
    Ads,
    FinishedCount,
    CantPurchase,
}
