namespace Tumblix;

/// <summary>Rewards that are granted together, under one picture.</summary>
public abstract class RewardBundleSO : Asset
{
    [Designer]
    internal Sprite _icon = null!;

    [Designer]
    internal RewardSO[] _rewards = [];

    public Sprite Icon => _icon;
    public IReadOnlyList<RewardSO> Rewards => _rewards;

    public void ClaimReward()
    {
        foreach (var reward in _rewards)
            reward.ClaimReward();
    }
}
