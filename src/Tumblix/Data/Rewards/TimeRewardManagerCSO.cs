using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>Five rewards for time played, which start again every day.</summary>
public sealed class TimeRewardManagerCSO : ComposedSO
{
    private const int LastStep = 4;

    [Designer]
    internal TimeRewardSO[] _timeRewards = [];

    private DateTime _lastClaimTime;
    private int _playTime;
    private int _currentReward;
    private bool _isLastRewardClaimed;

    /// <summary>Raised before the claimed step is granted and left behind.</summary>
    public event Action? OnRewardClaimed;

    /// <summary>Seconds played since the last daily reset.</summary>
    public int PlayTime => _playTime;

    /// <summary>The index of the step that the next claim grants.</summary>
    public int CurrentReward => _currentReward;
    public bool IsLastRewardClaimed => _isLastRewardClaimed;
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastClaimTime);
    public bool CanClaimReward => !_isLastRewardClaimed && _playTime >= CurrentTimeReward.RequireTime;
    public TimeRewardSO CurrentTimeReward => _timeRewards[_currentReward];
    public IReadOnlyList<TimeRewardSO> DailyLoginSO => _timeRewards;

    /// <summary>The share of the steps whose time has been exceeded.</summary>
    public float Progress =>
        (Array.FindLastIndex(_timeRewards, step => step.RequireTime < _playTime) + 1f) / _timeRewards.Length;

    /// <returns>What was granted; nothing when the step was not due.</returns>
    public IReadOnlyList<RewardSO> ClaimCurrentReward()
    {
        if (!CanClaimReward)
            return [];

        _isLastRewardClaimed = _currentReward == LastStep;
        OnRewardClaimed?.Invoke();
        var granted = CurrentTimeReward.ClaimReward();
        _currentReward = Math.Min(_currentReward + 1, LastStep);
        return granted;
    }

    public void ResetDaily()
    {
        if (IsFreeDaily)
            StartDay();
    }

    /// <summary>The play-time clock: counts seconds of game time until the last step is claimed.</summary>
    public IEnumerator<Wait> UpdateCurrentTime()
    {
        ResetDaily();
        while (!_isLastRewardClaimed)
        {
            yield return Wait.Seconds(1);
            // Saturates: a counter that wrapped would read as no play at all.
            if (_playTime < int.MaxValue)
                _playTime++;
        }
    }

    public override void WakeUp()
    {
        base.WakeUp();
        StartDay();
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("PlayTime", _playTime);
        data.Set("CurrentReward", _currentReward);
        data.Set("IsLastRewardClaimed", _isLastRewardClaimed);
        data.SetTime("LastClaim", _lastClaimTime);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        var saved = new SavedValues(data, Name);
        _playTime = saved.Int("PlayTime", 0, least: 0);
        _currentReward = saved.Int("CurrentReward", 0, least: 0, most: LastStep);
        _isLastRewardClaimed = saved.Flag("IsLastRewardClaimed", false);
        _lastClaimTime = saved.Time("LastClaim");
    }

    private void StartDay()
    {
        _lastClaimTime = Clock.UtcNow;
        _playTime = 0;
        _currentReward = 0;
        _isLastRewardClaimed = false;
    }
}
