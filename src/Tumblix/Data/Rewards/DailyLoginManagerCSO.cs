/*
 * Tracks which login day is due and grants its rewards once 24 hours have passed since the last
 * claim. ClaimCurrentDaily does the granting and moves the day on, while CheckResetDaily only
 * clears the claimed flag when a new claim is due. The time, the day and both flags are saved
 * together.
 */
using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The seven-day login reward: one claim a day, no streak to lose, and the last day repeats.</summary>
public sealed class DailyLoginManagerCSO : ComposedSO
{
    /// <summary>
    /// An index, so the reward array needs at least seven entries for CurrentReward to stay in
    /// range.
    /// </summary>
    private const int LastDay = 6;

    [Designer]
    internal DailyRewardSO[] _dailyLoginSO = [];

    private DateTime _lastLoginTime;
    private int _currentDay;
    private bool _isTodayClaimed;
    private bool _isLastDayClaimed;

    public event Action? OnRewardClaimed;

    /// <summary>The index of the day that the next claim grants.</summary>
    public int CurrentDay => _currentDay;
    public bool IsTodayClaimed => _isTodayClaimed;
    public bool IsLastDayClaimed => _isLastDayClaimed;
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastLoginTime);
    public DailyRewardSO CurrentReward => _dailyLoginSO[_currentDay];
    public IReadOnlyList<DailyRewardSO> DailyLoginSO => _dailyLoginSO;

    /// <returns>What was granted; nothing when the day's reward was not due.</returns>
    public IReadOnlyList<RewardSO> ClaimCurrentDaily()
    {
        if (!IsFreeDaily)
            return [];

        // From here IsFreeDaily is false, so a second call returns nothing.
        _lastLoginTime = Clock.UtcNow;
        _isLastDayClaimed |= _currentDay == LastDay;
        _isTodayClaimed = true;
        // Must run before the day moves on, because CurrentReward reads _currentDay. Day 5 then
        // becomes 6, and 6 stays 6.
        var granted = CurrentReward.ClaimReward();
        _currentDay = Math.Min(_currentDay + 1, LastDay);
        OnRewardClaimed?.Invoke();
        return granted;
    }

    public void CheckResetDaily()
    {
        if (IsFreeDaily)
            _isTodayClaimed = false;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        // The earliest possible time makes the first claim due at once.
        _lastLoginTime = DateTime.MinValue;
        _currentDay = 0;
        _isTodayClaimed = _isLastDayClaimed = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.SetTime("LastLogin", _lastLoginTime);
        data.Set("CurrentDay", _currentDay);
        data.Set("IsTodayClaimed", _isTodayClaimed);
        data.Set("IsLastDayClaimed", _isLastDayClaimed);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        var saved = new SavedValues(data, Name);
        _lastLoginTime = saved.Time("LastLogin");
        _currentDay = saved.Int("CurrentDay", 0, least: 0, most: LastDay);
        _isTodayClaimed = saved.Flag("IsTodayClaimed", false);
        _isLastDayClaimed = saved.Flag("IsLastDayClaimed", false);
        // The saved flag may be more than a day old, so it is checked once the time has been
        // loaded.
        CheckResetDaily();
    }
}
