/*
 * Gives ShopPage the pogo catalogue, the button actions and the preview. The preview indexes
 * Vehicles with Selection, which ShopPage also uses on Items, so both lists must keep the same
 * order.
 */
namespace Tumblix;

/// <summary>The shop's page of pogo sticks.</summary>
public sealed class PogoShop : ShopPage
{
    [Designer]
    internal VehicleManagerCSO vehicleManager = null!;

    protected override InventoryItemCSO Catalogue => vehicleManager;
    protected override (Action Equip, Action Buy) Handlers => (EquipCharacter, BuyPogo);

    public void EquipCharacter() => EquipSelection();

    public void BuyPogo() => BuySelection("ShopPopup_BuyPogoBtn");

    protected override void InstantiatePreview() =>
        vehicleManager.Vehicles[Selection].Prefab.Instantiate(_previewContainer).ChangeToShopMaterial();
}
