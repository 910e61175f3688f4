/*
 * Draws one catalogue item in the shop's list. Initialize binds the item and its click, and has to
 * run before Populate, which reads the item. Populate redraws the state and must be called again
 * after a selection, an equip or an unlock.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One entry of a shop page.</summary>
public sealed class ShopItem : Behaviour
{
    /// <summary>Equipped, locked, and owned but not equipped.</summary>
    [Designer]
    internal Sprite[] _backgroundImages = [];

    [Designer]
    internal Button _selectBtn = null!;

    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Image _background = null!;

    [Designer]
    internal SceneObject _selectedGO = null!;

    [Designer]
    internal SceneObject _lockedShadowGO = null!;

    [Designer]
    internal SceneObject _lockedIconGO = null!;

    [Designer]
    internal SceneObject _equipedGO = null!;

    private NonConsumableItemCSO _item = null!;

    public void Initialize(NonConsumableItemCSO item, Action onSelected)
    {
        _item = item;
        SceneObject.Name = item.Name;
        _icon.Sprite = item.Icon;
        _selectBtn.SetOnClick(onSelected);
    }

    public void Populate(int equippedID, int selectedID)
    {
        var locked = !_item.IsUnlock;
        // A locked item is never drawn as equipped, even if its ID is the equipped one.
        var equipped = !locked && equippedID == _item.ItemID;
        _lockedShadowGO.Active = _lockedIconGO.Active = locked;
        _equipedGO.Active = equipped;
        // ShopPage passes its list index as selectedID, so an item's ItemID has to equal its
        // position in the catalogue.
        _selectedGO.Active = selectedID == _item.ItemID;
        _background.Sprite = (equipped, locked) switch
        {
            (true, _) => _backgroundImages[0],
            (_, true) => _backgroundImages[1],
            _ => _backgroundImages[2],
        };
    }
}
