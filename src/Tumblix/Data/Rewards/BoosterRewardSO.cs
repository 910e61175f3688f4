namespace Tumblix;

/// <summary>Adds to the stock of a booster.</summary>
public sealed class BoosterRewardSO : RewardSO
{
    [Designer]
    internal BoosterCSO _boosterCSO = null!;

    public override bool CanObtain() => true;

    public override void ClaimReward() => _boosterCSO.AddBooster(Value);
}
