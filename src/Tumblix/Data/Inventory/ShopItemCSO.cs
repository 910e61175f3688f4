using Nimbra;

namespace Tumblix;

/// <summary>An entry of a catalogue, shown under the asset's name.</summary>
public abstract class ShopItemCSO : ComposedSO
{
    [Designer]
    internal Sprite icon = null!;

    [Designer]
    internal CostType costType = CostType.Ads;

    [Designer]
    internal float price = 0;

    public Sprite Icon => icon;
    public CostType CostType => costType;
    public float Price => price;
}
