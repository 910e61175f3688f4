namespace Tumblix;

/// <summary>Unlocks a character.</summary>
public sealed class SkinRewardSO : UnlockRewardSO<CharacterCSO>
{
    public CharacterCSO? Character => _item;

    /// <summary>Offers a random locked character; changes nothing when none is locked.</summary>
    public void GetRandomSkin() => PickLockedItem();

    protected override List<CharacterCSO> GetLockedItems() => Universe.Current.SkinManager.GetLockedCharacters();
}
