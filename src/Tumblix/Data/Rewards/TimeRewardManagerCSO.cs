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

    /// <summary>Raised before the claimed step is granted and left behind.</summary>
    public event Action? OnRewardClaimed;

    /// <summary>Seconds played since the last daily reset.</summary>
    public int PlayTime { get; private set; }

    /// <summary>The index of the step that the next claim grants.</summary>
    public int CurrentReward { get; private set; }
    public bool IsLastRewardClaimed { get; private set; }
    public bool IsFreeDaily => RewardDay.HasPassedSince(_lastClaimTime);
    public bool CanClaimReward => !IsLastRewardClaimed && PlayTime >= CurrentTimeReward.RequireTime;
    public TimeRewardSO CurrentTimeReward => _timeRewards[CurrentReward];
    public IReadOnlyList<TimeRewardSO> DailyLoginSO => _timeRewards;

    /// <summary>The share of the steps whose time has been exceeded.</summary>
    public float Progress =>
        (Array.FindLastIndex(_timeRewards, step => step.RequireTime < PlayTime) + 1f) / _timeRewards.Length;

    public void ClaimCurrentReward()
    {
        if (!CanClaimReward)
            return;

        IsLastRewardClaimed = CurrentReward == LastStep;
        OnRewardClaimed?.Invoke();
        CurrentTimeReward.ClaimReward();
        CurrentReward = Math.Min(CurrentReward + 1, LastStep);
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
        while (!IsLastRewardClaimed)
        {
            yield return Wait.Seconds(1);
            PlayTime++;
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
        data.Set("PlayTime", PlayTime);
        data.Set("CurrentReward", CurrentReward);
        data.Set("IsLastRewardClaimed", IsLastRewardClaimed);
        data.SetTime("LastClaim", _lastClaimTime);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        PlayTime = data.Get("PlayTime", 0);
        CurrentReward = Math.Clamp(data.Get("CurrentReward", 0), 0, LastStep);
        IsLastRewardClaimed = data.Get("IsLastRewardClaimed", false);
        _lastClaimTime = data.GetTime("LastClaim");
    }

    private void StartDay()
    {
        _lastClaimTime = Clock.UtcNow;
        PlayTime = 0;
        CurrentReward = 0;
        IsLastRewardClaimed = false;
    }
}
