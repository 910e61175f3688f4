namespace Tumblix;

/// <summary>A pogo stick or a skateboard that the player can own.</summary>
public sealed class VehicleCSO : NonConsumableItemCSO
{
    [Designer]
    internal VehicleVisualConfig prefab = null!;

    public VehicleVisualConfig Prefab => Template.Complete(prefab);
}
