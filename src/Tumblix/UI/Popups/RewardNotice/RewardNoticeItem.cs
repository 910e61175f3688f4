/*
 * Writes a reward into the slot, icon first and then a text such as "Gem x5", and only then
 * activates its object.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One slot of the reward notice.</summary>
public sealed class RewardNoticeItem : Behaviour
{
    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Label _text = null!;

    public void Initialize(RewardSO reward)
    {
        _icon.Sprite = reward.Icon;
        _text.Text = $"{reward.RewardName} x{reward.Value}";
        SceneObject.Active = true;
    }
}
