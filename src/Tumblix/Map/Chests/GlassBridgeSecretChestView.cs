namespace Tumblix;

/// <summary>The one chest at the end of a glass bridge. Its skin is free, and claiming it ends the round.</summary>
public sealed class GlassBridgeSecretChestView : SkinSecretChestView
{
    protected override void SpawnChest() => secretChest.SceneObject.Active = DrawPrize() != null;

    protected override SecretChestConfig DescribePrize() => new(isFree: true, Prize.Prefab);

    protected override void OfferNextChest() { }
}
