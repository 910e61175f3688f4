/*
 * Takes both the catalogue and the preview from one vehicle manager, so that a derived page
 * supplies neither; the preview is the vehicle at Selection.
 */
namespace Tumblix;

/// <summary>A shop page for one kind of vehicle.</summary>
public abstract class VehicleShop(string placement) : ShopPage(placement)
{
    [Designer]
    internal VehicleManagerCSO vehicleManager = null!;

    protected override InventoryItemCSO Catalogue => vehicleManager;

    protected override void InstantiatePreview() =>
        vehicleManager.Vehicles[Selection].Prefab.Instantiate(_previewContainer).ChangeToShopMaterial();
}
