using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The catalogue of characters.</summary>
public sealed class SkinManagerCSO : InventoryItemCSO
{
    [Designer]
    internal CharacterCSO[] characters = [];

    [Designer]
    internal CharacterCSO[] skinFirstChoice = [];

    public override IReadOnlyList<NonConsumableItemCSO> Items => characters;
    public IReadOnlyList<CharacterCSO> Characters => characters;
    public CharacterCSO CurrentCharacter => characters[CurrentEquippedID];

    /// <summary>The characters offered at the first start.</summary>
    public IReadOnlyList<CharacterCSO> SkinFirstChoice => skinFirstChoice;

    /// <summary>Whether the player has picked a first character.</summary>
    public bool FirstChoice { get; private set; }

    public void ChooseFirstTime() => FirstChoice = true;

    /// <summary>Any character, locked or not.</summary>
    public CharacterCSO RandomCharacter() => characters[Rng.Range(0, characters.Length)];

    public List<CharacterCSO> GetLockedCharacters() => [.. characters.Where(character => !character.IsUnlock)];

    public void UnlockAllCharacters()
    {
        foreach (var character in characters)
            character.Purchase();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        FirstChoice = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("FirstChoice", FirstChoice);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        FirstChoice = data.Get("FirstChoice", false);
    }
}
