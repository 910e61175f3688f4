/*
 * Plays short courses to check what happens at checkpoints: dying and coming back, skipping ahead,
 * resuming, pausing for an advertisement and ending the round. Each test has Play build a stage
 * and start a round, moves the player by held keys, a booster or a direct change of position, and
 * reads the effect from Mode, Player or the scene. LoadRound starts the round anew while the mode
 * and the boosters keep their state. PlayToTrap and RunIntoTrap serve the tests about death.
 */
using Nimbra;
using Pellar;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class CheckpointTests : RoundTest
{
    [Fact]
    public void Trap_kills_once_and_a_second_later_the_player_is_back_at_the_checkpoint_it_reached()
    {
        PlayToTrap();
        var deaths = 0;
        Round.PlayerController.OnPlayerDied += () => deaths++;
        RunIntoTrap();
        Assert.Equal(1, Mode.CurrentCheckPoint);
        Assert.False(Player.Visual.CurrentVisualConfig.SceneObject.ActiveInHierarchy);

        // StepUntil returns the frames it took, and at 60 frames a second the wait of one second
        // comes to about 60.
        Assert.InRange(StepUntil(() => !Player.Died.IsDead), 58, 61);
        StepSeconds(1);
        Near.Equal(new Vector3(0, 0, 5), Position, 0.05f);
        Assert.True(Player.Visual.CurrentVisualConfig.SceneObject.ActiveInHierarchy);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Player_and_camera_come_back_looking_along_a_checkpoint_that_turns_aside()
    {
        PlayFlat(RoundKind.Course, stage => stage.Checkpoints(0, 20));
        Round.MapController.CheckpointHandler.Checkpoints[1].Transform.EulerAngles = new(0, 270, 0);
        // The skip takes the player to the turned checkpoint without a walk, and 1.5 seconds are
        // left for both the view and the camera to come round.
        Round.UIController.BoosterHandler.SkipCheckpointBooster.InvokeSkipCheckpoint();
        StepSeconds(1.5f);
        Assert.Equal(90, Player.View.Container.EulerAngles.Y, 1f);
        Assert.Equal(90, Player.Camera.Transform.EulerAngles.Y, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Third_death_in_a_row_at_a_checkpoint_offers_a_skip_unless_it_is_the_last(bool oneIsLeft)
    {
        // A skip from the last checkpoint would take a unit or an advertisement for nothing.
        PlayToTrap(oneIsLeft);
        for (var death = 1; death <= 3; death++)
        {
            RunIntoTrap();
            // The offer is looked for half a second after the death, while the player is still
            // dead; the further 1.5 seconds see it back at the checkpoint before the next run.
            StepSeconds(0.5f);
            Assert.Equal(oneIsLeft && death == 3, Scenes.Find<WannaSkipPopup>() != null);
            StepSeconds(1.5f);
        }
    }

    /// <summary>
    /// LongCourse sets its checkpoints 10 units apart, so index 2 lies at z = 20. Index 7 doesn't
    /// exist among three, and the round falls back to the start.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    public void Round_resumes_at_the_stored_checkpoint_if_the_stage_has_it(int stored, int expected)
    {
        Play(RoundKind.Course, stage => stage.LongCourse(checkpoints: 3), checkpoint: stored);
        Assert.Equal(expected, Mode.CurrentCheckPoint);
        Near.Equal(Vector3.Forward * expected * 10, Position, 0.05f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_skip_button_stays_while_a_checkpoint_is_left_and_never_spends_a_unit_for_nothing(
        bool countsClearedStages,
        int stored
    )
    {
        Play(RoundKind.Race, stage => stage.LongCourse(checkpoints: 3), checkpoint: stored);
        // As the real race counts cleared stages, where a course can be all cleared and still be played from its start.
        if (countsClearedStages)
            Mode.gameMode = GameMode.ClearMap;
        var skip = Universe.Current.BoosterMananger.SkipCheckpointBoosterBooster;
        skip.AddBooster(2);
        foreach (var stage in Mode.Config)
            stage.ClearStage();
        // Again, with the units in stock from the round's start.
        LoadRound();
        var button = Scenes.Find<SkipCheckpointBoosterHandler>(includeInactive: true)!._skipButton;

        for (var press = 0; press < 4 && button.SceneObject.ActiveInHierarchy; press++)
        {
            Click(button);
            StepSeconds(0.5f);
        }

        // Each skip costs one of the 2 units and gains one checkpoint up to index 2, so the stock
        // left equals the stored index: from 0 two skips leave 0, from 2 none is spent.
        Assert.Equal((2, stored), (Mode.CurrentCheckPoint, skip.Quantity));
        Assert.False(button.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_round_waits_while_an_ad_break_covers_the_controls()
    {
        Play(RoundKind.Course, stage => stage.LongCourse(checkpoints: 30), bots: true);
        StepUntil(() => Bots.Count > 0 && Bots[0].View != null);
        StepSeconds(1);
        RemoteConfig.CONFIG.showBreakAds = true;
        var bot = Bots[0].View!.Transform;
        var (since, from) = (Time.Elapsed, bot.Position);

        AdBreak.Announce("Checkpoint", Mode.DisplayName, onClosed: null);
        StepSeconds(2.9f);
        Assert.NotNull(Scenes.Find<BreakAdsPopup>());
        // Game time has to stand still while frames go on, so the 2.9 seconds stepped add next to
        // nothing to Time.Elapsed.
        Assert.InRange(Time.Elapsed - since, 0, 0.05f);
        Assert.InRange(Vector3.Distance(from, bot.Position), 0, 0.1f);

        StepSeconds(1);
        Assert.Null(Scenes.Find<BreakAdsPopup>());
        StepSeconds(1);
        Assert.True(Time.Elapsed - since > 0.5f);
    }

    [Fact]
    public void Only_the_first_section_and_those_near_the_player_are_switched_on()
    {
        Play(RoundKind.Course, stage => stage.LongCourse(checkpoints: 20));
        Assert.Equal(Enumerable.Range(0, 10), ActiveSections());

        GoTo(12);
        // The expected sets fit a window of ten sections that begins five before the player's and
        // is held at 0: checkpoint 12 gives 7 to 16, and checkpoint 3 gives 0 to 9 instead of -2
        // to 7. Section 0 stays on besides.
        Assert.Equal([0, .. Enumerable.Range(7, 10)], ActiveSections());

        GoTo(3);
        Assert.Equal(Enumerable.Range(0, 10), ActiveSections());

        void GoTo(int checkpoint)
        {
            Scenes.Find<MapCheckpointView>()!.GoToCheckpoint(checkpoint);
            StepSeconds(0.2f);
        }

        IEnumerable<int> ActiveSections() =>
            Round
                .MapController.CheckpointHandler.Checkpoints.Where(point => point.Section.Active)
                .Select(point => point._index);
    }

    [Fact]
    public void Round_ends_once_and_what_the_player_runs_into_afterwards_does_not_count()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                stage.LongCourse(checkpoints: 2);
                stage.Gate(TagName.FinishTag, 8).Add(new FallRaceModeFinishHandler());
                stage.Gate(TagName.FinishTag, 9);
                stage.Gate(TagName.TrapTag, 9.5f);
            }
        );
        Hold(Key.W);
        StepUntil(() => Mode.Config[0].IsClear);
        // Another finish, a trap and the second checkpoint at z = 10 are each touched for two
        // frames after the round was won; one that counted would change the stage, kill the player
        // or raise the checkpoint.
        foreach (var z in new[] { 9, 9.5f, 10 })
        {
            // The loading screen has taken the keys by now.
            Player.View.Transform.Position = Vector3.Forward * z;
            Step(2);
        }

        Assert.Same(Mode.Config[1], Mode.CurrentStage);
        Assert.Equal(0, Mode.CurrentCheckPoint);
        Assert.False(Player.Died.IsDead);
    }

    [Fact]
    public void Views_of_an_earlier_round_no_longer_hear_the_boosters_or_the_mode()
    {
        Play(RoundKind.Course, stage => stage.LongCourse(checkpoints: 3));
        var earlier = Player;
        LoadRound();

        var boosters = Universe.Current.BoosterMananger;
        boosters.SkipCheckpointBoosterBooster.InvokeSkipCheckpoint();
        boosters.ShifterBooster.InvokeShifter();
        boosters.DoubleJumpBooster.InvokeJetPack();
        // The round starts at checkpoint 0 and one skip was invoked, so a second view acting on it
        // could push the count past 1.
        Assert.Equal(1, Mode.CurrentCheckPoint);
        Assert.True(Player.Shift.OnShifting && Player.DoubleJump.CanDoubleJump);
        Assert.False(earlier.Shift.OnShifting || earlier.DoubleJump.CanDoubleJump);
    }

    /// <summary>A trap past the second checkpoint, and a third one beyond it unless <paramref name="oneIsLeft"/> is false.</summary>
    private void PlayToTrap(bool oneIsLeft = true) =>
        Play(
            RoundKind.Course,
            stage =>
            {
                stage.Floor(-5, 50);
                stage.Checkpoints(oneIsLeft ? [0, 5, 40] : [0, 5]);
                // Two traps in the same place touch the player at the same moment, which gives the
                // first test its chance of a double death.
                stage.Gate(TagName.TrapTag, 10);
                stage.Gate(TagName.TrapTag, 10);
            }
        );

    private void RunIntoTrap()
    {
        Hold(Key.W);
        StepUntil(() => Player.Died.IsDead);
        // The key is let go at death so that the player stays where it comes back.
        Release(Key.W);
    }
}
