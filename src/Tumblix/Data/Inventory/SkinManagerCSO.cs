/*
 * Adds the characters and the first-start choice to the equip, trial and save logic of the base
 * class. Ownership is stored in each character, while this catalogue saves only the equipped
 * position and the first-choice flag.
 */
using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The catalogue of characters.</summary>
public sealed class SkinManagerCSO : InventoryItemCSO
{
    /// <summary>
    /// The equipped ID is an index into this array, so reordering it changes which character an
    /// existing save selects.
    /// </summary>
    [Designer]
    internal CharacterCSO[] characters = [];

    [Designer]
    internal CharacterCSO[] skinFirstChoice = [];

    private bool firstChoice;

    public override IReadOnlyList<NonConsumableItemCSO> Items => characters;
    public IReadOnlyList<CharacterCSO> Characters => characters;
    /// <summary>
    /// Follows a running trial, because CurrentEquippedID returns the trial's index first.
    /// </summary>
    public CharacterCSO CurrentCharacter => characters[CurrentEquippedID];

    /// <summary>The characters offered at the first start.</summary>
    public IReadOnlyList<CharacterCSO> SkinFirstChoice => skinFirstChoice;

    /// <summary>Whether the player has picked a first character.</summary>
    public bool FirstChoice => firstChoice;

    public void ChooseFirstTime() => firstChoice = true;

    /// <summary>Any character, locked or not.</summary>
    public CharacterCSO RandomCharacter() => characters[Rng.Range(0, characters.Length)];

    /// <summary>
    /// Builds a new list on each call, so a caller may change it, but it does not follow later
    /// unlocks.
    /// </summary>
    public List<CharacterCSO> GetLockedCharacters() => [.. characters.Where(character => !character.IsUnlock)];

    public void UnlockAllCharacters()
    {
        foreach (var character in characters)
            character.Purchase();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        firstChoice = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("FirstChoice", firstChoice);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        firstChoice = new SavedValues(data, Name).Flag("FirstChoice", false);
    }
}
