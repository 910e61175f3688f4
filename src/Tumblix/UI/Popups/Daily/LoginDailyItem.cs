/*
 * Picks a login day's look by comparing its index with the current day. On day index 3, entries 0
 * to 2 are collected and 3 is claimable, or locked if today's reward was taken.
 */
namespace Tumblix;

/// <summary>One login day.</summary>
public sealed class LoginDailyItem : RewardEntry
{
    private DailyRewardSO _reward = null!;

    public void Initialize(int index, DailyRewardSO reward, Action onClaimed)
    {
        _reward = reward;
        Initialize(index, reward.Icon, $"Day {index + 1}", onClaimed);
    }

    public void Populate(int currentDay, bool isTodayClaimed)
    {
        if (Index < currentDay)
        {
            Show(Look.Collected);
            _icon.Sprite = _reward.ClaimedIcon;
        }
        else if (Index == currentDay && !isTodayClaimed)
        {
            Show(Look.Claimable);
            // Show only ever turns the button off, so the claimable case must turn it on.
            _claimBtn.Interactable = true;
        }
        else
            Show(Look.Locked);
    }
}
