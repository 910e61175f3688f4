/*
 * Supplies the chest flow of its base class with skins. The draw leaves the chosen character in
 * the reward asset, and the description and the grant later read it back from there.
 */
namespace Tumblix;

/// <summary>Chests that hold a skin.</summary>
public class SkinSecretChestView : SecretChestView
{
    [Designer]
    internal SkinRewardSO _skinReward = null!;

    protected CharacterCSO Prize => _skinReward.Character!;

    protected override Component? DrawPrize()
    {
        // Null leaves the chest switched off.
        if (Player.Visual.SkinManagerCSO.GetLockedCharacters().Count == 0)
            return null;
        _skinReward.GetRandomSkin();
        return Prize.Prefab;
    }

    protected override SecretChestConfig DescribePrize() => new(isFree: false, Prize.Prefab);

    protected override void GrantPrize()
    {
        Prize.Purchase();
        Player.Visual.SkinManagerCSO.Equip(Prize.ItemID);
        Player.Visual.InvokeUpdateCurrentVisual();
    }
}
