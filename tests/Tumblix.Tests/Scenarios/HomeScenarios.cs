/*
 * Checks the home screen's shop cards, daily and play-time rewards, spin, settings, profile name
 * and mode cards. Most tests launch the game, act through buttons and keys, then relaunch and look
 * again, so a result counts only if the next run still has it. State is read through Universe on
 * demand, because a relaunch begins another run. Collect handles one reward entry for both the
 * login and play-time tests, and Outputs turns the three settings into observable effects.
 */
using Playtest;

namespace Tumblix.Tests;

/// <summary>What a player does on the home screen, by clicks and keys alone, and finds again after a restart.</summary>
public sealed class HomeScenarios : GameTest
{
    /// <summary>
    /// The page name serves twice: as the button to press in the shop and as the key by which
    /// Catalogue picks the matching inventory.
    /// </summary>
    [Theory]
    [InlineData("Characters")]
    [InlineData("Pogo sticks")]
    [InlineData("Skateboards")]
    public void An_item_is_unlocked_by_a_whole_card_and_not_by_one_closed_early(string page)
    {
        // This is both an index into Items and the expected CurrentEquippedID, so the item at
        // position 4 must also carry the ID 4.
        const int wanted = 4;
        Launch();
        OpenPage();
        Press(Catalogue().Items[wanted].Name);
        Press("Unlock");
        // Escape comes after 4 seconds, short of the 5.5 that WatchAd sits through. The 6 seconds
        // that follow would expose a reward that arrived late.
        StepSeconds(4);
        Tap(Key.Escape);
        StepSeconds(6);
        Assert.Equal((false, 0), State());

        Press("Unlock");
        WatchAd();
        // Unlocking also equips: the pair goes from (false, 0) to (true, 4) without a press on
        // "Equip".
        Assert.Equal((true, wanted), State());

        Relaunch();
        Assert.Equal((true, wanted), State());
        OpenPage();
        Press(Catalogue().Items[0].Name);
        Press("Equip");
        Assert.Equal((true, 0), State());

        void OpenPage()
        {
            Press("Shop");
            Press(page);
        }

        (bool, int) State() => (Catalogue().Items[wanted].IsUnlock, Catalogue().CurrentEquippedID);

        // A function instead of a local variable, so that each call after Relaunch asks the
        // current Universe and not the one from the previous run.
        InventoryItemCSO Catalogue() =>
            page switch
            {
                "Characters" => Universe.SkinManager,
                "Pogo sticks" => Universe.PogoVehicle,
                _ => Universe.SkateboardVehicle,
            };
    }

    [Fact]
    public void Seven_login_days_pay_once_each_and_end_with_a_character()
    {
        Launch();
        // Days count from 1 while DailyLoginSO counts from 0, hence day - 1 below. Each pass
        // collects one day and moves the clock on by 23 + 1 hours.
        for (var day = 1; day <= 7; day++)
        {
            Press("Daily");
            Assert.False(Session.TryClick($"Day {day + 1}"));
            Collect($"Day {day}", Universe.DailyLoginManager.DailyLoginSO[day - 1]);

            // At 23 hours neither the collected day nor the next one may respond. The remaining
            // hour at the end of the pass opens the next day for the following pass.
            Relaunch(after: TimeSpan.FromHours(23));
            Press("Daily");
            Assert.Equal(day, ShownTexts().Count(text => text == "Collected"));
            Assert.False(Session.TryClick($"Day {day}", $"Day {day + 1}"));
            Relaunch(after: TimeSpan.FromHours(1));
        }
        // Two characters are unlocked: the first choice made by Launch and the one won from the
        // login days.
        Assert.Equal(2, Universe.SkinManager.Items.Count(item => item.IsUnlock));
        Assert.True(Universe.PogoVehicle.Items[^1].IsUnlock);
    }

    [Fact]
    public void Each_play_time_step_opens_at_its_minute_however_often_the_game_is_restarted()
    {
        Launch();
        // Index pairs each threshold with its position, giving (0, 1), (1, 3), (2, 5), (3, 10) and
        // (4, 15).
        foreach (var (step, minutes) in ((int[])[1, 3, 5, 10, 15]).Index())
        {
            // Stops 8 seconds short of the threshold, for example at 172 seconds for the 3-minute
            // step. The two presses use 1 second, so the step is still closed when tried, and 8
            // more seconds reach about 181. The raised frame limit allows for the longest wait,
            // nearly 5 minutes of play between the last two steps.
            StepUntil(() => Universe.TimeRewardManager.PlayTime >= minutes * 60 - 8, maxFrames: 20_000);
            Press("Daily");
            Press("Play time");
            Assert.False(Session.TryClick($"Step {step + 1}"));
            StepSeconds(8);
            Collect($"Step {step + 1}", Universe.TimeRewardManager.DailyLoginSO[step]);
            Relaunch();
        }

        Press("Daily");
        Press("Play time");
        Assert.Equal(5, ShownTexts().Count(text => text == "Collected"));
        Assert.True(Universe.SkateboardVehicle.Items[^1].IsUnlock);
    }

    [Fact]
    public void The_free_spin_stays_spent_and_its_prize_stays_won()
    {
        Launch();
        Press("Spin");
        Press("Free spin");
        // Escape is sent while the spin is under way; the reward notice must still appear, so
        // leaving early can't lose the prize.
        Tap(Key.Escape);
        StepUntil(() => Menus.OpenDialog is RewardNoticePopup);
        // Read before the relaunch, while the notice is still open. Single also requires that a
        // spin gives exactly one reward.
        var prize = ((RewardNoticeDetail)Menus.OpenDialog!.Data!).Rewards.Single();

        Relaunch();

        // One sum covers both kinds of prize, with the first character subtracted. Two boosters
        // give 2 + 1 - 1 = 2, and a character of value 1 gives 0 + 2 - 1 = 1.
        Assert.Equal(prize.Value, Boosters + Universe.SkinManager.Items.Count(item => item.IsUnlock) - 1);
        Press("Spin");
        Assert.Null(Reachable("Free spin"));
    }

    /// <summary>
    /// The three flags are the outputs expected once the named switch is off, so exactly one is
    /// false in each row.
    /// </summary>
    [Theory]
    [InlineData("Sound", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void A_switch_silences_its_own_output_until_it_is_flipped_back(
        string name,
        bool sound,
        bool music,
        bool vibration
    )
    {
        Launch();
        Press("Settings");
        Press(name);
        Assert.Equal((sound, music, vibration), Outputs());

        Relaunch();
        Assert.Equal((sound, music, vibration), Outputs());
        Press("Settings");
        // Exactly one "Off" may be shown, which proves that the saved switch reads as off and that
        // the other two were left alone.
        Assert.Single(ShownTexts(), "Off");
        Press(name);
        Assert.Equal((true, true, true), Outputs());
    }

    [Fact]
    public void A_typed_name_is_shown_at_once_and_kept()
    {
        Launch();
        Press("Profile");
        // Sends one Backspace per character of the old name. The loop walks the string it fetched
        // at the start, so edits to the name don't change the count.
        foreach (var _ in Universe.UserConfigManager.Username)
            Tap(Key.Backspace);
        Type("Ada Tumblewood");
        Tap(Key.Enter);
        StepSeconds(0.5f);
        // Contains compares whole texts here, so the label must hold exactly these 12 characters:
        // the 14 typed are cut to 12.
        Assert.Contains("Ada Tumblewo", ShownTexts());

        Relaunch();
        Assert.Contains("Ada Tumblewo", ShownTexts());
    }

    [Fact]
    public void A_mode_card_shows_every_step_of_its_progress_without_float_noise()
    {
        Launch();
        var mode = ModeNamed(ModeNames.Pogo);
        var card = Scenes.FindAll<GameItem>()[0];
        mode.SetTotalPoint(40);
        for (var checkpoint = 0; checkpoint < 40; checkpoint++)
        {
            mode.SetCheckPoint(checkpoint);
            card.Initialize(0, mode, () => { });
            // Accepts a whole number or one or two decimals, such as 2.5%, and rejects a rounding
            // tail such as 2.5000002%.
            Assert.Matches(@"^Progress: \d+(\.\d\d?)?%$", card._progressTxt.Text);
        }
    }

    /// <summary>
    /// The entry must be open and the bundle must be the one it pays, since the expected texts and
    /// stock come from the bundle.
    /// </summary>
    private void Collect(string entry, RewardBundleSO bundle)
    {
        // Taken before the press, because the press pays. Only booster rewards raise the stock;
        // characters and vehicles add nothing to this sum.
        var expected = Boosters + bundle.Rewards.OfType<BoosterRewardSO>().Sum(reward => reward.Value);
        Press(entry);
        Assert.All(bundle.Rewards, reward => Assert.Contains($"{reward.RewardName} x{reward.Value}", ShownTexts()));
        StepSeconds(1);
        Press("Tap to close");
        // A second click on the same entry must be refused, and the stock compared afterwards
        // shows that it was paid once.
        Assert.False(Session.TryClick(entry));
        Assert.Equal(expected, Boosters);
    }

    /// <summary>Asks for an effect and a vibration, and tells what came out.</summary>
    private static (bool Sound, bool Music, bool Vibration) Outputs()
    {
        // Vibration.Count is a running total, so only its growth during this call tells whether
        // the device vibrated.
        var (sounded, vibrations) = (false, Vibration.Count);
        // A sound that starts at zero volume counts as silence, so muting by volume passes as well
        // as not playing at all.
        Sounds.Started += (_, _, volume) => sounded = volume > 0;
        AudioManager.PlayClick();
        VibrationManager.Current.Vibrate();
        var hasMusic = AudioManager.Current.music is { IsPlaying: true, Volume: > 0 };
        return (sounded, hasMusic, Vibration.Count > vibrations);
    }
}
