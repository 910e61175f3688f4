/*
 * Shows a play-time step as collected, locked or claimable, and counts down to its required time.
 * The page calls Populate for the look and SetCountDown for the timer, which switches the look by
 * itself at the end.
 */
namespace Tumblix;

/// <summary>One play-time step, which counts down to its time.</summary>
public sealed class TimeRewardItem : RewardEntry
{
    private TimeRewardSO _reward = null!;
    private int _rewardTime;

    public void Initialize(int index, TimeRewardSO reward, Action onClaimed)
    {
        _reward = reward;
        Initialize(index, reward.Icon, reward.Name, onClaimed);
    }

    public void Populate(int currentReward, int currentTime)
    {
        if (Index < currentReward)
            Show(Look.Collected);
        else if (currentTime < _reward.RequireTime)
            Show(Look.Locked);
        else
        {
            Show(Look.Claimable);
            _titleTxt.Text = "Claim Now !";
            // A step whose time has come before its turn looks claimable, but its button is not
            // turned on here.
            _claimBtn.Interactable |= Index == currentReward;
        }
    }

    public void SetCountDown(int currentTime)
    {
        // Stops the countdown of an earlier selection, which would otherwise lower the same
        // _rewardTime twice as fast.
        StopAllRoutines();
        _rewardTime = _reward.RequireTime - currentTime;
        if (_rewardTime > 0)
            StartRoutine(CountdownReward());
    }

    private IEnumerator<Wait> CountdownReward()
    {
        for (; _rewardTime > 1; _rewardTime--)
        {
            // Minutes and seconds, so 125 reads 02:05.
            _titleTxt.Text = $"{_rewardTime / 60:D2}:{_rewardTime % 60:D2}";
            yield return Wait.Seconds(1);
        }
        // Its own index and required time fail both earlier tests in Populate, so the step turns
        // claimable.
        Populate(Index, _reward.RequireTime);
    }
}
