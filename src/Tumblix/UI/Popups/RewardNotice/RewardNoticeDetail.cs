namespace Tumblix;

/// <summary>What the reward notice lists, and on which colour.</summary>
public sealed record RewardNoticeDetail(IReadOnlyList<RewardSO> Rewards, Color BGColor);
