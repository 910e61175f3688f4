/*
 * Pairs the entries found in the template with the skin manager's first choices. A click purchases
 * the character in the entry, then Choose equips it, records the first choice and closes the
 * dialog.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Gives a new player one of a few characters.</summary>
public sealed class ChooseCharacterPopup : Popup
{
    [Designer]
    internal SkinManagerCSO _skinManager = null!;

    [Designer]
    private ChooseCharItem[] _items = [];

    protected override void LoadData()
    {
        // Zip stops at the shorter list, so surplus entries stay without a character or click
        // action.
        foreach (var (item, character) in _items.Zip(_skinManager.SkinFirstChoice))
            item.Initialize(character, () => Choose(character));
    }

    protected override void OnTemplateBuilt() =>
        _items = [.. GetComponentsInChildren<ChooseCharItem>(includeInactive: true)];

    private void Choose(CharacterCSO character)
    {
        _skinManager.Equip(character.ItemID);
        _skinManager.ChooseFirstTime();
        AudioManager.PlayClick();
        HidePopup();
    }
}
