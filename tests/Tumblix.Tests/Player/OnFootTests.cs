/*
 * Plays a person on foot through runs, jumps, boosters, ladders and camera drags, and measures the
 * result from the player's position. Each test first builds a stage through Play or PlayFlat,
 * which leave the player standing and the clock advanced, then sends keys and steps the game. A
 * held key stays down until it is released, so several tests rely on W still being pressed from an
 * earlier step. Expected distances, speeds and times come from Reach rather than from numbers
 * written here.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class OnFootTests : RoundTest
{
    /// <summary>
    /// Looked up on each use because Play builds a new universe, so a cached manager could belong
    /// to an earlier one.
    /// </summary>
    private static BoosterManangerCSO Boosters => Universe.Current.BoosterMananger;

    [Fact]
    public void Player_reaches_top_speed_at_once_and_stops_short()
    {
        PlayFlat(RoundKind.Course);
        Hold(Key.W);
        StepSeconds(0.3f);
        Assert.Equal(Reach.RunSpeed, SpeedOver(seconds: 1), 0.05f);
        Assert.Equal(AnimationState.Run, Player.Animation.State);

        var released = Position;
        Release(Key.W);
        StepSeconds(1);
        // The lower bound demands a short slide rather than a dead stop, and the upper bound keeps
        // that slide under 0.7.
        Assert.InRange(Position.Z - released.Z, 0.2f, 0.7f);
        Assert.Equal(AnimationState.Idle, Player.Animation.State);
    }

    [Fact]
    public void Keys_act_only_through_the_on_screen_controls_that_they_work()
    {
        PlayFlat(RoundKind.Course);
        SceneObject[] controls = [Control<FloatingJoystick>("Move stick"), Control<Engine.UI.Button>("Jump")];
        Array.ForEach(controls, control => control.Active = false);
        var start = Position;

        Hold(Key.W);
        Tap(Key.Space);
        StepSeconds(0.5f);
        Near.Equal(start, Position, 0.01f);
        Assert.False(Player.Jump.IsJumping);

        Array.ForEach(controls, control => control.Active = true);
        // W has been down since before the controls came back, so movement must start now without
        // a second key press.
        StepSeconds(0.5f);
        Assert.InRange(Position.Z - start.Z, 1, 10);
        Tap(Key.Space);
        Assert.True(Player.Jump.IsJumping);
    }

    [Fact]
    public void Jumps_have_the_reach_that_courses_are_built_to()
    {
        PlayFlat(RoundKind.Course);
        Assert.Equal(Reach.StandingJumpHeight, Jump().Height, 0.1f);

        // Jump returns only once the player has landed, so the run-up starts from the ground. W
        // stays down through the running jump.
        RunUp();
        var running = Jump();
        Assert.Equal(Reach.JumpLength, running.Length, 0.15f);
        Assert.Equal(Reach.JumpHeight, running.Height, 0.1f);
        Assert.Equal(Reach.JumpSeconds, running.Seconds, 0.05f);
    }

    [Fact]
    public void Jump_made_while_pressing_against_a_ledge_gets_on_top_of_it()
    {
        // With its top at 2 and a thickness of 2, the block shows the player a wall from the
        // ground up to 2. Height is counted from the take-off at 0, so the jump must keep its full
        // height although it ends on the ledge.
        PlayFlat(RoundKind.Course, stage => stage.Floor(3, 30, top: 2, thickness: 2));
        RunUp();
        Assert.Equal(Reach.JumpHeight, Jump().Height, 0.1f);
        Assert.Equal(2, Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1.2f, false)]
    public void Player_may_still_jump_for_a_second_after_running_off_an_edge(float delay, bool jumps)
    {
        Play(RoundKind.Course, stage => stage.Floor(-5, 5));
        Hold(Key.W);
        // The floor ends at 5. The delay starts once the player has dropped half a unit, so the
        // time since the edge is a little longer than the delay itself.
        StepUntil(() => Position.Y < -0.5f);
        StepSeconds(delay);
        Tap(Key.Space);
        Assert.Equal(jumps, Player.Jump.IsJumping);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Booster_allows_one_air_jump_between_landings(bool boosted, int airJumps)
    {
        PlayFlat(RoundKind.Course);
        if (boosted)
            Boosters.DoubleJumpBooster.InvokeJetPack();

        // The second flight shows that landing gives the air jump back and that the first flight
        // did not use the booster up.
        for (var flight = 0; flight < 2; flight++)
        {
            var top = 0f;
            // Only the first press comes from the ground. The third is there to catch an air jump
            // too many: with the booster the peak must be two standing jumps, not three.
            for (var press = 0; press < 3; press++)
            {
                Tap(Key.Space);
                top = MathF.Max(top, HighestOver(seconds: 0.25f));
            }
            top = MathF.Max(top, HighestOver(seconds: 2));
            // Rounding turns the peak into a whole number of jumps, 1 without the booster and 2
            // with it, so small timing losses between presses don't matter.
            Assert.Equal(1 + airJumps, Scalar.RoundToInt(top / Reach.StandingJumpHeight));
        }
    }

    [Fact]
    public void Shifter_used_twice_doubles_the_jump_once_and_leaves_no_trace()
    {
        PlayFlat(RoundKind.Course);
        // The second call must not stack: the jump is expected at twice the standing height, not
        // four times.
        Boosters.ShifterBooster.InvokeShifter();
        Boosters.ShifterBooster.InvokeShifter();
        Assert.Equal(2 * Reach.StandingJumpHeight, Jump().Height, 0.4f);

        Boosters.ShifterBooster.InvokeDeactiveShifter();
        Assert.Equal(Reach.StandingJumpHeight, Jump().Height, 0.1f);
    }

    /// <summary>
    /// At 0.7 the ladder is almost within touch from the start, while at 6 the player has to run up
    /// to it first.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(6)]
    public void Ladder_is_climbed_by_keyboard_and_holds_a_player_who_pauses(float distance)
    {
        PlayFlat(RoundKind.Course, stage => stage.Ladder(distance, height: 5));
        Hold(Key.W);
        StepUntil(() => Position.Y > 2);
        Release(Key.W);
        var hanging = Position;
        StepSeconds(1);
        Near.Equal(hanging, Position);
        Assert.Equal(0, Player.Visual.CurrentVisualConfig.Animator.Speed);

        Hold(Key.W);
        StepSeconds(1.5f);
        Assert.Equal(5, Position.Y, 0.05f);
        // Being a unit past the ladder at its full height of 5 proves that the player stepped off
        // the top instead of hanging there.
        Assert.True(Position.Z > distance + 1);
        Assert.Equal(AnimationState.Run, Player.Animation.State);
    }

    [Fact]
    public void A_dead_player_on_a_ladder_does_not_climb()
    {
        PlayFlat(RoundKind.Course, stage => stage.Ladder(0.7f, height: 5));
        Hold(Key.W);
        StepUntil(() => Position.Y > 2);
        // W is still held, so death alone has to stop the climb.
        Player.Died.SetDead(true);
        var died = Position.Y;
        StepSeconds(0.5f);
        Assert.True(Position.Y <= died + 0.01f, $"climbed from {died} to {Position.Y}");
    }

    [Fact]
    public void Footsteps_end_when_the_key_is_let_go_in_mid_air()
    {
        PlayFlat(RoundKind.Course);
        RunUp();
        Assert.True(AudioManager.Current.footStep.IsPlaying);

        Tap(Key.Space);
        Release(Key.W);
        // Two seconds take in the landing as well, so footsteps that came back on touching down
        // would also fail.
        StepSeconds(2);
        Assert.False(AudioManager.Current.footStep.IsPlaying);
    }

    [Fact]
    public void Dragging_orbits_the_camera_and_forward_follows_it()
    {
        PlayFlat(RoundKind.Course);
        var grip = new Vector2(Screen.Width, Screen.Height) / 2;
        PressAt(grip);
        // Twenty moves of 15 pixels make a drag of 300 pixels to the right from the middle of the
        // screen.
        for (var i = 1; i <= 20; i++)
            Send(InputEvent.MouseMove(grip + new Vector2(15 * i, 0)));
        Send(InputEvent.MouseUp());
        Assert.Same(Camera.Main, Player.Camera);
        var heading = Player.Camera.Transform.EulerAngles.Y;
        Assert.InRange(heading, 45, 120);

        Hold(Key.W);
        StepSeconds(0.5f);
        Assert.Equal(heading, Player.View.Container.EulerAngles.Y, 1f);
    }

    [Fact]
    public void A_player_put_down_far_below_its_last_floor_is_followed_there_and_not_watched_from_up_above()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                stage.Floor(-10, 20);
                stage.Floor(100, 200, top: -60);
            }
        );
        var eye = Camera.Main!.Transform;
        PutPlayerAt(new(0, -45, 150));
        Step();
        var most = 0f;
        StepUntil(() =>
        {
            // Keeps the camera's greatest height over the player during the fall from -45 to -60.
            // A camera left above the upper floor, which is at 0, would measure 45 or more.
            most = MathF.Max(most, eye.Position.Y - Position.Y);
            return Player.Jump.IsGround();
        });
        Assert.InRange(most, 0, 10);
    }

    /// <summary>
    /// Single throws unless exactly one component of the type has this name, so renaming a control
    /// breaks the test at once.
    /// </summary>
    private static SceneObject Control<T>(string name)
        where T : Component => Scenes.FindAll<T>().Single(control => control.SceneObject.Name == name).SceneObject;
}
