using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The seven-day login reward: one claim a day, no streak to lose, and the last day repeats.</summary>
public sealed class DailyLoginManagerCSO : ComposedSO
{
    private const int LastDay = 6;

    [Designer]
    internal DailyRewardSO[] _dailyLoginSO = [];

    private DateTime _lastLoginTime;

    public event Action? OnRewardClaimed;

    /// <summary>The index of the day that the next claim grants.</summary>
    public int CurrentDay { get; private set; }
    public bool IsTodayClaimed { get; private set; }
    public bool IsLastDayClaimed { get; private set; }
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastLoginTime);
    public DailyRewardSO CurrentReward => _dailyLoginSO[CurrentDay];
    public IReadOnlyList<DailyRewardSO> DailyLoginSO => _dailyLoginSO;

    public void ClaimCurrentDaily()
    {
        if (!IsFreeDaily)
            return;

        _lastLoginTime = Clock.UtcNow;
        IsLastDayClaimed |= CurrentDay == LastDay;
        IsTodayClaimed = true;
        CurrentReward.ClaimReward();
        CurrentDay = Math.Min(CurrentDay + 1, LastDay);
        OnRewardClaimed?.Invoke();
    }

    public void CheckResetDaily()
    {
        if (IsFreeDaily)
            IsTodayClaimed = false;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _lastLoginTime = DateTime.MinValue;
        CurrentDay = 0;
        IsTodayClaimed = IsLastDayClaimed = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.SetTime("LastLogin", _lastLoginTime);
        data.Set("CurrentDay", CurrentDay);
        data.Set("IsTodayClaimed", IsTodayClaimed);
        data.Set("IsLastDayClaimed", IsLastDayClaimed);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _lastLoginTime = data.GetTime("LastLogin");
        CurrentDay = Math.Clamp(data.Get("CurrentDay", 0), 0, LastDay);
        IsTodayClaimed = data.Get("IsTodayClaimed", false);
        IsLastDayClaimed = data.Get("IsLastDayClaimed", false);
        CheckResetDaily();
    }
}
