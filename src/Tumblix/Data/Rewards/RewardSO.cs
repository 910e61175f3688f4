namespace Tumblix;

/// <summary>One thing that a reward grants.</summary>
public abstract class RewardSO : Asset
{
    [Designer]
    internal int _value = 1;

    [Designer]
    internal Sprite _icon = null!;

    [Designer]
    internal string _name = "";

    public int Value => _value;
    public Sprite Icon => _icon;
    public string RewardName => _name;

    public abstract bool CanObtain();

    /// <summary>Grants the reward; does nothing when it cannot be obtained.</summary>
    public abstract void ClaimReward();
}
