/*
 * Feeds the login manager's state to the day entries. A click on an entry goes through the base
 * page, which claims only while Claimable is not null and then calls Populate again.
 */
namespace Tumblix;

/// <summary>The page of the seven login days.</summary>
public sealed class LoginDaily : RewardPage<LoginDailyItem>
{
    [Designer]
    internal DailyLoginManagerCSO _manager = null!;

    protected override RewardBundleSO? Claimable => _manager.IsFreeDaily ? _manager.CurrentReward : null;

    public override void Initialize()
    {
        foreach (var (index, item) in Items.Index())
            item.Initialize(index, _manager.DailyLoginSO[index], OnItemClicked);
        Populate();
    }

    public override void Populate()
    {
        base.Populate();
        // After the last day, 99 lies above each entry's index, so they all show as collected.
        var current = _manager.IsLastDayClaimed ? PastTheLast : _manager.CurrentDay;
        foreach (var item in Items)
            item.Populate(current, _manager.IsTodayClaimed);
    }

    protected override IReadOnlyList<RewardSO> Claim() => _manager.ClaimCurrentDaily();
}
