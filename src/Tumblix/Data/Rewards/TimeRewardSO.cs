namespace Tumblix;

/// <summary>The rewards of one play-time step.</summary>
public sealed class TimeRewardSO : RewardBundleSO
{
    [Designer]
    internal int _requireTime;

    [Designer]
    internal RewardSO[] _rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => _rewards;

    /// <summary>Seconds of play that earn this step.</summary>
    public int RequireTime => _requireTime;

    /// <summary>The required time in whole minutes, as "5:00".</summary>
    public new string Name => $"{_requireTime / 60}:00";
}
