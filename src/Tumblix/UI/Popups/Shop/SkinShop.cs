namespace Tumblix;

/// <summary>The shop's page of characters.</summary>
public sealed class SkinShop() : ShopPage("ShopPopup_BuyCharacterBtn")
{
    [Designer]
    internal SkinManagerCSO _skinManager = null!;

    protected override InventoryItemCSO Catalogue => _skinManager;

    protected override void InstantiatePreview() =>
        _skinManager.Characters[Selection].Prefab.Instantiate(_previewContainer).ChangeToShopMaterial();
}
