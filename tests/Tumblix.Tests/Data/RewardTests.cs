/*
 * Checks login days, play-time steps, reward bundles, free spins and the lucky wheel in a launched
 * game whose clock the tests move. The constructor launches the game, and Relaunch starts it again
 * after a given time to show what was saved and what a new day resets. Managers are therefore read
 * through Universe again after a relaunch. Some tests call the managers directly, others press
 * buttons and read the notice that pops up.
 */
using Core.Data;

namespace Tumblix.Tests;

public sealed class RewardTests : GameTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public RewardTests() => Launch();

    [Fact]
    public void A_login_day_lasts_exactly_twenty_four_hours_and_the_seventh_repeats()
    {
        var login = Universe.DailyLoginManager;
        for (var claim = 1; claim <= 8; claim++)
        {
            login.ClaimCurrentDaily();
            var stock = Boosters;
            TestClock.Advance(Day - TimeSpan.FromSeconds(1));
            // One second too early, so this claim must change nothing; stock holds the count from
            // just after the first.
            login.ClaimCurrentDaily();
            TestClock.Advance(TimeSpan.FromSeconds(1));

            // CurrentDay counts from 0: after claim 3 it is 3, and after claims 7 and 8 it stays
            // at 6 with the last day claimed.
            Assert.Equal((stock, Math.Min(claim, 6), claim >= 7), (Boosters, login.CurrentDay, login.IsLastDayClaimed));
        }
        Assert.Equal(13, Universe.SkinManager.GetLockedCharacters().Count);
    }

    [Fact]
    public void A_play_time_step_is_claimable_on_its_second_and_all_start_again_the_next_day()
    {
        var steps = Universe.TimeRewardManager;
        StepUntil(() => steps.CanClaimReward);
        Assert.Equal((60, 0), (steps.PlayTime, steps.Progress));
        StepSeconds(1);
        Assert.Equal(0.2f, steps.Progress);

        steps.ClaimCurrentReward();
        // The next step is not due yet, so the repeated claim must grant nothing: one step taken,
        // one booster.
        steps.ClaimCurrentReward();
        Relaunch(after: Day / 2);
        Assert.Equal((1, 1), (Universe.TimeRewardManager.CurrentReward, Boosters));

        Relaunch(after: Day / 2);
        Assert.Equal(0, Universe.TimeRewardManager.CurrentReward);
        Assert.InRange(Universe.TimeRewardManager.PlayTime, 0, 10);
    }

    [Fact]
    public void The_play_time_counter_stops_at_its_largest_value()
    {
        var steps = Universe.TimeRewardManager;
        var saved = new PersistentData();
        steps.SavePersistentData(saved);
        // The second increment from here would wrap to a negative number if the counter did not
        // stop.
        saved.Set("PlayTime", int.MaxValue - 1);
        steps.LoadPersistentData(saved);

        StepSeconds(3);
        Assert.Equal(int.MaxValue, steps.PlayTime);
    }

    [Fact]
    public void A_claim_lists_only_what_it_granted_and_with_nothing_granted_no_notice_shows()
    {
        var login = Universe.DailyLoginManager;
        for (var day = 0; day < 4; day++)
        {
            login.ClaimCurrentDaily();
            TestClock.Advance(Day);
        }
        // The fifth day's pogo stick is owned already.
        var (stick, skips) = (login.DailyLoginSO[4].Rewards[0], login.DailyLoginSO[4].Rewards[1]);
        // Bought before the claim, so that the skips are what the fifth day has left to grant.
        Universe.PogoVehicle.Vehicles[^1].Purchase();
        Press("Daily");
        Scenes.Find<LoginDaily>()!.OnItemClicked();
        Step(2);

        Assert.False(stick.CanObtain());
        Assert.Equal([skips], ((RewardNoticeDetail)Scenes.Find<RewardNoticePopup>()!.Data!).Rewards);
    }

    [Fact]
    public void A_bundle_grants_the_last_locked_character_once_and_reports_only_that()
    {
        var skins = Universe.SkinManager;
        // Leaves one character locked for two random rewards, so the first takes it and the second
        // comes away empty.
        foreach (var character in skins.GetLockedCharacters().Skip(1))
            character.Purchase();
        var bundle = new DailyRewardSO
        {
            rewards = [new SkinRewardSO { _randomSkin = true }, new SkinRewardSO { _randomSkin = true }],
        };

        Assert.Equal([bundle.Rewards[0]], bundle.ClaimReward());
        Assert.Empty(skins.GetLockedCharacters());
        Assert.Empty(bundle.ClaimReward());
    }

    [Fact]
    public void The_home_mark_goes_out_with_the_last_claim()
    {
        Universe.DailyLoginManager.ClaimCurrentDaily();
        // The first play-time step falls due at 60 seconds, and its open claim would keep the mark
        // lit.
        StepSeconds(60);
        Universe.TimeRewardManager.ClaimCurrentReward();
        Step(2);
        Assert.DoesNotContain("!", ShownTexts());
    }

    [Fact]
    public void Free_spins_do_not_pile_up()
    {
        Universe.LuckySpinManager.UpdateSpinQuantity();
        Relaunch(after: Day / 2);
        Assert.False(Universe.LuckySpinManager.CanSpin);
        // Three days on there is one spin and not three.
        Relaunch(after: Day * 3);
        Assert.Equal(1, Universe.LuckySpinManager.TotalSpin);
    }

    [Fact]
    public void A_random_reward_keeps_its_offer_until_it_is_owned_and_runs_out_at_last()
    {
        var reward = new SkinRewardSO { _randomSkin = true };
        for (var locked = 15; locked > 0; locked--)
        {
            Assert.True(reward.CanObtain());
            // Read before the claim, so that the character offered is proved to be the one
            // granted.
            var offered = reward.Character!;
            Assert.False(offered.IsUnlock);
            reward.ClaimReward();
            Assert.True(offered.IsUnlock);
        }
        Assert.False(reward.CanObtain());
    }

    [Fact]
    public void The_wheel_stops_with_the_granted_piece_under_the_pointer_spin_after_spin()
    {
        Press("Spin");
        for (var spin = 0; spin < 6; spin++)
        {
            Press(spin == 0 ? "Free spin" : "Spin for ad");
            if (spin > 0)
                WatchAd();
            StepSeconds(6);

            // The pointer is at the top, so the piece whose icon is highest has won; its index is
            // looked up in SpinPieceSO, which must have the same order.
            var top = Scenes.FindAll<LuckySpinItem>().Index().MaxBy(piece => piece.Item._icon.Transform.Position.Y);
            var notice = (RewardNoticeDetail)Scenes.Find<RewardNoticePopup>()!.Data!;
            Assert.Equal(Universe.LuckySpinManager.SpinPieceSO[top.Index].Rewards, notice.Rewards);
            Press("Tap to close");
        }
    }

    [Fact]
    public void The_wheel_draws_each_piece_by_its_weight()
    {
        const int draws = 20_000;
        Press("Spin");
        var wheel = Scenes.Find<LuckySpinPopup>()!;
        var pieces = Universe.LuckySpinManager.SpinPieceSO;
        var counts = Enumerable.Range(0, draws).CountBy(_ => wheel.GetRandomPieceIndex()).ToDictionary();

        Assert.Equal(1, pieces.Sum(piece => piece.Ratio), 1e-5f);
        // A piece with ratio 0.1 should come up about 2000 times in 20,000; the tolerance allows
        // 200 either way, nearly five standard deviations.
        Assert.All(pieces, (piece, index) => Assert.Equal(piece.Ratio, (float)counts[index] / draws, 0.01f));
    }
}
