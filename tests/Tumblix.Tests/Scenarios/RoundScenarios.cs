/*
 * Plays the main course from the choice of a character to the tenth checkpoint, and restarts to
 * see what was kept. EnterCourse goes in with the tutorial untouched, while the inherited Play
 * completes its first phase beforehand. RunTo lets a pilot drive to a checkpoint, and
 * HeightOfTwoJumps turns a jump booster's effect into a number that can be compared.
 */
using Pellar;
using Playtest;

namespace Tumblix.Tests;

/// <summary>
/// What a player meets on the main course, by clicks and keys alone, and finds again after a restart.
/// </summary>
public sealed class RoundScenarios : GameTest
{
    /// <summary>
    /// Intersecting the shown texts with this list leaves out all other labels, so the assertions
    /// see only the tutorial's hints.
    /// </summary>
    private static readonly string[] Hints = ["Run", "Jump", "Drag to look"];

    [Fact]
    public void A_first_launch_leads_from_the_choice_of_a_character_through_the_tutorial_only_once()
    {
        // Boot is used because Launch would make the first choice itself. Escape must not dismiss
        // that choice, so the mode button has to stay out of reach.
        Boot();
        Tap(Key.Escape);
        StepSeconds(0.5f);
        Assert.Null(Reachable(ModeNames.VaroDovavur));
        Press("Puddle");
        EnterCourse();
        Assert.Equal("Puddle", Player.Visual.CurrentCharacter.Name);
        Assert.Equivalent(Hints, ShownTexts().Intersect(Hints), strict: true);

        // Each hint goes once its own action is done. The booster buttons stay out of reach until
        // the last hint, the drag, has gone too.
        Tap(Key.W);
        Tap(Key.Space);
        Assert.Equal(["Drag to look"], ShownTexts().Intersect(Hints));
        Assert.Null(Reachable("Double jump"));
        Session.Drag(new(640, 400), new(700, 400), frames: 5);
        Assert.Empty(ShownTexts().Intersect(Hints));
        Assert.NotNull(Reachable("Double jump"));

        Restart();
        Boot();
        Assert.Null(Menus.OpenDialog);
        EnterCourse();
        Assert.Equal("Puddle", Player.Visual.CurrentCharacter.Name);
        Assert.Empty(ShownTexts().Intersect(Hints));
    }

    [Theory]
    [InlineData(Key.Digit1, "Double jump")]
    [InlineData(Key.Digit2, "Shifter")]
    [InlineData(Key.Digit3, "Skip checkpoint")]
    public void A_booster_works_from_stock_and_then_from_a_whole_card(Key key, string button)
    {
        Launch();
        Booster().AddBooster(1);
        Play(ModeNames.VaroDovavur);
        StepSeconds(1);
        // The yardstick is taken before a booster is active. With a plain height of 2, a later
        // result must exceed 2.4 to count as boosted.
        var plainHeight = HeightOfTwoJumps();

        Tap(key);
        Assert.Null(Session.Services.Ads.Showing);
        Assert.True(HasWorked(since: 0));
        // After the full duration the jump must be back to normal. For the skip, since: 1 checks
        // that the checkpoint did not move on to 2.
        StepSeconds(Booster().Duration);
        Assert.False(HasWorked(since: 1));

        Relaunch();
        Play(ModeNames.VaroDovavur);
        // Read from the game and not assumed to be 0, because the skip in the first half may have
        // left progress behind.
        var checkpoint = GameManager.Mode.CurrentCheckPoint;
        Press(button);
        Assert.Equal(AdFormat.Rewarded, Session.Services.Ads.Showing);
        Press("Close ad");
        // The card was closed about half a second in, so nothing may have been granted.
        Assert.False(HasWorked(since: checkpoint));

        Press(button);
        WatchAd();
        Assert.True(HasWorked(since: checkpoint));
        // The booster earned from the card is used up at once and does not stay in stock.
        Assert.Equal(0, Boosters);

        // Only the skip case uses since, and it demands exactly one step forward. The other two
        // ignore it and measure jumps, which takes 150 frames per call.
        bool HasWorked(int since) =>
            key == Key.Digit3
                ? GameManager.Mode.CurrentCheckPoint == since + 1
                : HeightOfTwoJumps() > 1.2f * plainHeight;

        BoosterCSO Booster() =>
            key switch
            {
                Key.Digit1 => Universe.BoosterMananger.DoubleJumpBooster,
                Key.Digit2 => Universe.BoosterMananger.ShifterBooster,
                _ => Universe.BoosterMananger.SkipCheckpointBoosterBooster,
            };
    }

    [Fact]
    public void The_chest_at_the_fifth_checkpoint_gives_its_character_for_a_card()
    {
        Launch();
        Play(ModeNames.VaroDovavur);
        RunTo(5);
        var chest = Scenes.Find<SecretChest>()!.Transform;
        Session.Await(
            "the chest to open",
            () =>
            {
                // Runs on each check, so the heading is corrected from the player's present
                // position until the popup opens.
                Session.Keys.Head(chest.Position - Player.View.Transform.Position);
                return Menus.OpenDialog is SecretChestPopup;
            }
        );
        Session.Keys.ReleaseAll();
        StepSeconds(0.5f);
        Press("Unlock");
        WatchAd();
        var prize = Player.Visual.CurrentCharacter.ItemID;

        Relaunch();

        Assert.NotEqual(0, prize);
        // Exactly two characters may be unlocked, in catalogue order: number 0 from Launch and the
        // prize.
        Assert.Equal([0, prize], Universe.SkinManager.Items.Where(item => item.IsUnlock).Select(item => item.ItemID));
        Assert.Equal(prize, Universe.SkinManager.CurrentEquippedID);
    }

    [Fact]
    public void Ten_checkpoints_fill_the_box_which_waits_over_a_restart_and_pays_once()
    {
        Launch();
        Play(ModeNames.VaroDovavur);
        RunTo(9);
        Press("Checkpoint box");
        // At nine checkpoints the button is within reach but must open nothing.
        Assert.Null(Scenes.Find<CheckpointBoxPopup>());
        RunTo(10);

        Relaunch();
        Play(ModeNames.VaroDovavur);
        Press("Checkpoint box");
        Session.Click("Claim");
        var paid = Boosters;

        Relaunch();
        Play(ModeNames.VaroDovavur);
        Assert.InRange(paid, 1, 2);
        Assert.Equal(paid, Boosters);
        // The box starts again from 0% while the course keeps its tenth checkpoint, so claiming
        // resets only the box.
        Assert.Contains("0%", ShownTexts());
        Assert.Contains("Checkpoint 10/39", ShownTexts());
    }

    private void EnterCourse()
    {
        Session.EnterStage(ModeNamed(ModeNames.VaroDovavur), 0);
        StepSeconds(1);
    }

    private void RunTo(int checkpoint)
    {
        using var pilot = Pilot.For(Session, Session.AwaitRound());
        // Stops on equality, so the checkpoint must lie ahead of the current one.
        Session.Drive(pilot, $"checkpoint {checkpoint}", () => GameManager.Mode.CurrentCheckPoint == checkpoint);
        Session.Keys.ReleaseAll();
    }

    /// <summary>Jumps on the spot, presses again in the air, and lands.</summary>
    private float HeightOfTwoJumps()
    {
        var racer = Player.View.Transform;
        var (ground, top) = (racer.Position.Y, racer.Position.Y);
        for (var frame = 0; frame < 150; frame++)
        {
            // The key is down on frames 0 and 20 alone and is released on the others, which makes
            // two separate presses. The remaining frames leave time to land before the next
            // measurement.
            Session.Keys.Set(Key.Space, frame is 0 or 20);
            Step();
            top = MathF.Max(top, racer.Position.Y);
        }
        return top - ground;
    }
}
