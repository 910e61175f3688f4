/*
 * Gives ShopPage the skateboard catalogue, button actions and preview, and adds log entries around
 * the inherited selection and purchase.
 */
namespace Tumblix;

/// <summary>The shop's page of skateboards.</summary>
public sealed class SkateboardShop : ShopPage
{
    [Designer]
    internal VehicleManagerCSO _skateboardManager = null!;

    protected override InventoryItemCSO Catalogue => _skateboardManager;
    protected override (Action Equip, Action Buy) Handlers => (EquipSkateboard, BuySkateboard);

    public override void Selected(bool state)
    {
        // The dialog also calls this with false on pages that are not chosen; those calls are not
        // logged.
        if (state)
            Log.Info($"{SceneObject.Name} Selected");
        base.Selected(state);
    }

    public void EquipSkateboard() => EquipSelection();

    public void BuySkateboard()
    {
        // Logged before the offer is made, so an entry records a click and not an unlocked board.
        Log.Info($"{Selection} buy Skateboard");
        BuySelection("ShopPopup_BuySkateboardBtn");
    }

    protected override void InstantiatePreview() =>
        _skateboardManager.Vehicles[Selection].Prefab.Instantiate(_previewContainer).ChangeToShopMaterial();
}
