/*
 * Supplies one array of vehicles to the base class, which equips and saves by index into it, and
 * unlocks the free ones at wake-up.
 */
namespace Tumblix;

/// <summary>The catalogue of one kind of vehicle.</summary>
public sealed class VehicleManagerCSO : InventoryItemCSO
{
    [Designer]
    internal VehicleCSO[] vehicles = [];

    [Designer]
    internal VehicleCSO[] freeVehicles = [];

    public override IReadOnlyList<NonConsumableItemCSO> Items => vehicles;
    public IReadOnlyList<VehicleCSO> Vehicles => vehicles;
    public VehicleCSO CurrentVehicle => vehicles[CurrentEquippedID];

    /// <summary>Any vehicle, locked or not.</summary>
    public VehicleCSO RandomVehicle() => vehicles[Rng.Range(0, vehicles.Length)];

    public List<VehicleCSO> GetLockedVehicles() => [.. vehicles.Where(vehicle => !vehicle.IsUnlock)];

    public override void WakeUp()
    {
        base.WakeUp();
        // Each vehicle's own WakeUp clears its unlocked flag, so this grant lasts only when it
        // comes after theirs.
        foreach (var vehicle in freeVehicles)
            vehicle.Purchase();
    }
}
