namespace Tumblix;

/// <summary>Unlocks a character.</summary>
public sealed class SkinRewardSO : UnlockRewardSO<CharacterCSO>
{
    [Designer]
    internal CharacterCSO? _character;

    [Designer]
    internal bool _randomSkin;

    public CharacterCSO? Character => _character;

    protected override bool IsRandom => _randomSkin;
    protected override CharacterCSO? Item
    {
        get => _character;
        set => _character = value;
    }

    /// <summary>Offers a random locked character; changes nothing when none is locked.</summary>
    public void GetRandomSkin() => PickLockedItem();

    protected override List<CharacterCSO> GetLockedItems() => Universe.Current.SkinManager.GetLockedCharacters();
}
