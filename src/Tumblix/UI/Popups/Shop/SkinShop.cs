/*
 * Gives ShopPage the character catalogue, the button actions and the preview. Selection indexes
 * Characters here and Items in ShopPage, so a character must have the same position in both lists.
 */
namespace Tumblix;

/// <summary>The shop's page of characters.</summary>
public sealed class SkinShop : ShopPage
{
    [Designer]
    internal SkinManagerCSO _skinManager = null!;

    protected override InventoryItemCSO Catalogue => _skinManager;
    protected override (Action Equip, Action Buy) Handlers => (EquipCharacter, BuyCharacter);

    public void EquipCharacter() => EquipSelection();

    public void BuyCharacter() => BuySelection("ShopPopup_BuyCharacterBtn");

    protected override void InstantiatePreview() =>
        _skinManager.Characters[Selection].Prefab.Instantiate(_previewContainer).ChangeToShopMaterial();
}
