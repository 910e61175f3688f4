namespace Tumblix;

/// <summary>The rewards of one login day.</summary>
public sealed class DailyRewardSO : RewardBundleSO
{
    [Designer]
    internal Sprite _claimedIcon = null!;

    public Sprite ClaimedIcon => _claimedIcon;
}
