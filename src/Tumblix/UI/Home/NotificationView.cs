using Nimbra;

namespace Tumblix;

/// <summary>Tells the home screen's mark whether a daily reward is waiting.</summary>
public sealed class NotificationView : View<MainUIDetail>
{
    private DailyLoginManagerCSO _login = null!;
    private TimeRewardManagerCSO _playTime = null!;

    public bool NotiDaily => Data is not null && (_login.IsFreeDaily || _playTime.CanClaimReward);

    protected override void OnSetup()
    {
        _login = Universe.Current.DailyLoginManager;
        _playTime = Universe.Current.TimeRewardManager;
        _login.OnRewardClaimed += UpdateNoti;
        _playTime.OnRewardClaimed += UpdateNoti;
        TriggerChangedAll();
    }

    protected override void OnTeardown()
    {
        _login.OnRewardClaimed -= UpdateNoti;
        _playTime.OnRewardClaimed -= UpdateNoti;
    }

    // Not at once: a play-time claim is announced while its step still counts as claimable.
    private void UpdateNoti() => App.Post(TriggerChangedAll);
}
