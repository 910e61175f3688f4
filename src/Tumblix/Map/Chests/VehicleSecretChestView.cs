/*
 * Supplies the base class's chest flow with vehicles: the draw leaves its choice in the reward
 * asset, where the dialog's description and the grant then find it.
 */
namespace Tumblix;

/// <summary>Chests that hold a vehicle of the kind that the round is ridden on.</summary>
public sealed class VehicleSecretChestView : SecretChestView
{
    [Designer]
    internal VehicleRewardSO _reward = null!;

    private VehicleCSO Prize => _reward.Vehicle!;

    protected override Component? DrawPrize()
    {
        if (_reward.VehicleManager.GetLockedVehicles().Count == 0)
            return null;
        _reward.GetRandomVehicle();
        return Prize.Prefab;
    }

    protected override SecretChestConfig DescribePrize() => new(isFree: false, Prize.Prefab);

    protected override void GrantPrize()
    {
        Prize.Purchase();
        Player.Controller.VehicleManager!.Equip(Prize.ItemID);
        // Comes after Equip, so that the update finds the new vehicle in place.
        Player.Vehicle.InvokeOnUpdateCurrentVehicle();
    }
}
