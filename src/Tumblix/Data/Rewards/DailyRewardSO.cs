/*
 * Hands its rewards to the base class, whose ClaimReward grants them in array order.
 */
namespace Tumblix;

/// <summary>The rewards of one login day.</summary>
public sealed class DailyRewardSO : RewardBundleSO
{
    [Designer]
    internal Sprite _claimedIcon = null!;

    [Designer]
    internal RewardSO[] rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => rewards;

    public Sprite ClaimedIcon => _claimedIcon;
}
