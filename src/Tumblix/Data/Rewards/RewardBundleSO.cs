namespace Tumblix;

/// <summary>Rewards that are granted together, under one picture.</summary>
public abstract class RewardBundleSO : Asset
{
    [Designer]
    internal Sprite _icon = null!;

    public Sprite Icon => _icon;
    public abstract IReadOnlyList<RewardSO> Rewards { get; }

    public void ClaimReward()
    {
        foreach (var reward in Rewards)
            reward.ClaimReward();
    }
}
