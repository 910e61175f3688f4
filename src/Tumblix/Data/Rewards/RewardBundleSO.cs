namespace Tumblix;

/// <summary>Rewards that are granted together, under one picture.</summary>
public abstract class RewardBundleSO : Asset
{
    [Designer]
    internal Sprite _icon = null!;

    public Sprite Icon => _icon;
    public abstract IReadOnlyList<RewardSO> Rewards { get; }

    /// <summary>Claims each reward that can still be obtained, in turn.</summary>
    /// <returns>The rewards granted, without those of which nothing was left to win.</returns>
    public IReadOnlyList<RewardSO> ClaimReward()
    {
        List<RewardSO> granted = [];
        foreach (var reward in Rewards)
        {
            // Asked one by one: an earlier reward of the bundle may have taken the last item that this one offers.
            if (!reward.CanObtain())
                continue;
            reward.ClaimReward();
            granted.Add(reward);
        }
        return granted;
    }
}
