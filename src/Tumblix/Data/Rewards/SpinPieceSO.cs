namespace Tumblix;

/// <summary>One piece of the lucky wheel.</summary>
public sealed class SpinPieceSO : RewardBundleSO
{
    [Designer]
    internal float _ratio;

    [Designer]
    internal float _value;

    [Designer]
    internal RewardSO[] rewards = [];

    public override IReadOnlyList<RewardSO> Rewards => rewards;

    /// <summary>The chance that the wheel stops here.</summary>
    public float Ratio => _ratio;

    /// <summary>The amount printed on the wheel.</summary>
    public float Value => _value;
}
