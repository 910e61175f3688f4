namespace Tumblix;

/// <summary>Unlocks a vehicle of one catalogue.</summary>
public sealed class VehicleRewardSO : UnlockRewardSO<VehicleCSO>
{
    [Designer]
    internal VehicleManagerCSO vehicleManager = null!;

    public VehicleManagerCSO VehicleManager => vehicleManager;
    public VehicleCSO? Vehicle => _item;

    /// <summary>Offers a random locked vehicle; changes nothing when none is locked.</summary>
    public void GetRandomVehicle() => PickLockedItem();

    protected override List<VehicleCSO> GetLockedItems() => vehicleManager.GetLockedVehicles();
}
