namespace Tumblix;

/// <summary>Unlocks a vehicle of one catalogue.</summary>
public sealed class VehicleRewardSO : UnlockRewardSO<VehicleCSO>
{
    [Designer]
    internal VehicleManagerCSO vehicleManager = null!;

    [Designer]
    internal VehicleCSO? _vehicle;

    [Designer]
    internal bool _random;

    public VehicleManagerCSO VehicleManager => vehicleManager;
    public VehicleCSO? Vehicle => _vehicle;

    protected override bool IsRandom => _random;
    protected override VehicleCSO? Item
    {
        get => _vehicle;
        set => _vehicle = value;
    }

    /// <summary>Offers a random locked vehicle; changes nothing when none is locked.</summary>
    public void GetRandomVehicle() => PickLockedItem();

    protected override List<VehicleCSO> GetLockedItems() => vehicleManager.GetLockedVehicles();
}
