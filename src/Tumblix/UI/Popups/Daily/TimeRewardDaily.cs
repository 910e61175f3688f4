/*
 * Shows the play-time steps, the overall bar and the countdowns. Populate sets looks from the
 * manager's play time, while Selected also starts the countdowns, which then run inside the
 * entries without the page.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>The page of the play-time steps.</summary>
public sealed class TimeRewardDaily : RewardPage<TimeRewardItem>
{
    [Designer]
    internal TimeRewardManagerCSO _manager = null!;

    [Designer]
    internal Image _fillBar = null!;

    protected override RewardBundleSO? Claimable => _manager.CanClaimReward ? _manager.CurrentTimeReward : null;

    public override void Initialize()
    {
        foreach (var (index, item) in Items.Index())
            item.Initialize(index, _manager.DailyLoginSO[index], OnItemClicked);
        Populate();
    }

    public override void Populate()
    {
        base.Populate();
        // Once the last step is claimed, 99 exceeds each index, so all entries show as collected.
        var current = _manager.IsLastRewardClaimed ? PastTheLast : _manager.CurrentReward;
        foreach (var item in Items)
            item.Populate(current, _manager.PlayTime);
        _fillBar.FillAmount = _manager.Progress;
    }

    public override void Selected(bool state)
    {
        Populate();
        base.Selected(state);
        if (!state)
            return;
        // Comes after Populate, so the countdown text replaces the title on steps still waiting.
        // Each selection restarts from the manager's present play time.
        foreach (var item in Items)
            item.SetCountDown(_manager.PlayTime);
    }

    protected override IReadOnlyList<RewardSO> Claim() => _manager.ClaimCurrentReward();
}
