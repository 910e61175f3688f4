/*
 * Shows one reward's amount and icon and keeps the reward for claiming. Setup must come before
 * ClaimReward, which grants the reward again at each call.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One entry on the checkpoint box's strip.</summary>
public sealed class CheckpointBoxItem : Behaviour
{
    [Designer]
    internal Label _text = null!;

    [Designer]
    internal Image _icon = null!;

    private RewardSO _reward = null!;

    public void Setup(RewardSO reward)
    {
        _reward = reward;
        _text.Text = $"x{reward.Value}";
        _icon.Sprite = reward.Icon;
    }

    public void ClaimReward() => _reward.ClaimReward();
}
