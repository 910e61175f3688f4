/*
 * Drives a SimpleMover through simulated time and checks where it stands, which way it faces and
 * which callbacks it fires. xUnit builds the class anew for every test, so a test starts with a
 * fresh mover at the origin and an empty event list. Params wires the three callbacks to that
 * list, and a test then starts a move, advances the clock with Step or StepSeconds and compares
 * position and events. The expected figures rest on the mover's default speed, five units a
 * second.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class SimpleMoverTests : WorldTest
{
    private readonly SimpleMover _mover;
    private readonly List<string> _events = [];

    public SimpleMoverTests() => _mover = new SceneObject("mover").Add<SimpleMover>();

    /// <summary>
    /// The callbacks write to one shared list, so an assertion on it checks order and number
    /// together: a callback that fires twice or too early fails the test.
    /// </summary>
    private SimpleMover.MoveParams Params(int repeats = 0, int repeatType = 0, bool flip = false, float offset = 0) =>
        new()
        {
            repeats = repeats,
            repeatType = repeatType,
            flip = flip,
            offset = offset,
            onStart = () => _events.Add("start"),
            onComplete = () => _events.Add("complete"),
            onKill = () => _events.Add("kill"),
        };

    private Vector3 Position => _mover.Transform.Position;

    [Fact]
    public void A_move_to_where_it_stands_completes_at_once_without_a_tween()
    {
        // The mover already stands at the origin, so there is no distance to cover: onComplete
        // fires inside the call, onStart does not, and no tween is made.
        _mover.MoveTo(Vector3.Zero, Params());
        Assert.Equal(["complete"], _events);
        Assert.Null(_mover._currTween);
    }

    [Fact]
    public void Ten_units_at_the_default_speed_take_two_seconds_and_the_tween_is_reused()
    {
        _mover.MoveTo(new Vector3(10, 0, 0), Params());
        var tween = _mover._currTween;
        StepSeconds(1);
        Assert.Equal(5, Position.X, 0.01f);
        StepSeconds(1);
        Assert.Equal(10, Position.X, 0.01f);
        Assert.Equal(["start", "complete"], _events);

        // The second target lies 5 units from the first, hence one second. The tween object
        // outlives its completion and is used again, yet start and complete are reported anew.
        _mover.MoveTo(new Vector3(10, 0, 5), Params());
        StepSeconds(1);
        Assert.Equal(new Vector3(10, 0, 5), Position);
        Assert.Same(tween, _mover._currTween);
        Assert.Equal(["start", "complete", "start", "complete"], _events);
    }

    [Fact]
    public void Back_and_forth_goes_there_back_and_there_again_facing_the_way_it_goes()
    {
        // Three legs of 2 seconds each: at 1 s the mover is half way out, at 3 s half way back, at
        // 5 s half way out again, and at 6 s it rests at the far end. Start and complete frame the
        // whole run, not the single legs.
        _mover.MoveTo(new Vector3(10, 0, 0), Params(repeats: 3, repeatType: 1));
        StepSeconds(1);
        Assert.Equal(5, Position.X, 0.01f);
        StepSeconds(2);
        Assert.Equal(5, Position.X, 0.01f);
        Assert.Equal(-Vector3.UnitX, _mover.targetForward);
        StepSeconds(2);
        Assert.Equal(5, Position.X, 0.01f);
        Assert.Equal(Vector3.UnitX, _mover.targetForward);
        StepSeconds(1);
        Assert.Equal(10, Position.X, 0.01f);
        Assert.Equal(["start", "complete"], _events);
    }

    [Fact]
    public void An_offset_starts_ahead_and_rests_at_the_end_while_the_ratio_runs_on()
    {
        _mover.MoveTo(new Vector3(10, 0, 0), Params(offset: 4));
        Step();
        Assert.Equal(4, Position.X, 0.2f);
        // By now the distance is 4 + 1.5 * 5 = 11.5, past the 10 available. The position is held
        // at the end, while the ratio goes on to about 1.15.
        StepSeconds(1.5f);
        Assert.Equal(10, Position.X);
        Assert.True(_mover.CurrentDistanceRatio > 1);
    }

    [Fact]
    public void A_flipped_move_runs_from_the_end_facing_back()
    {
        _mover.MoveBetween(Vector3.Zero, new Vector3(10, 0, 0), Params(flip: true));
        StepSeconds(0.5f);
        // Flipping swaps the ends: half a second from x = 10 covers 2.5 units towards zero.
        Assert.Equal(7.5f, Position.X, 0.01f);
        Assert.Equal(-Vector3.UnitX, _mover.targetForward);
    }

    [Fact]
    public void Clearing_tells_once_of_the_abandoned_move_and_enabling_does_not_revive_it()
    {
        _mover.MoveTo(new Vector3(10, 0, 0), Params());
        StepSeconds(0.5f);
        _mover.ClearMove();
        // The second clear finds nothing left to abandon, so "kill" stays single.
        _mover.ClearMove();
        Assert.Equal(["start", "kill"], _events);
        Assert.True(_mover.IsMovingButStuck);

        _mover.Enabled = false;
        _mover.Enabled = true;
        StepSeconds(1);
        // 2.5 is where the clear left it after half a second; a move revived by enabling would
        // have carried it on.
        Assert.Equal(2.5f, Position.X, 0.01f);

        _mover.MoveTo(new Vector3(0, 0, 0), Params());
        StepSeconds(1);
        Assert.Equal(Vector3.Zero, Position);
    }

    [Fact]
    public void Resuming_plays_the_tween_on_also_after_a_clear_and_is_false_without_one()
    {
        Assert.False(_mover.ResumeMove());
        _mover.MoveTo(new Vector3(10, 0, 0), Params());
        StepSeconds(0.5f);
        _mover.ClearMove();
        // Time that passes between the clear and the resume must not count: the move stands at 2.5
        // and gets to 5 only after another half second of play.
        StepSeconds(0.5f);
        Assert.True(_mover.ResumeMove());
        StepSeconds(0.5f);
        Assert.Equal(5, Position.X, 0.01f);
        StepSeconds(1.5f);
        Assert.Equal(10, Position.X, 0.01f);
        // The clear has already reported the move as killed, so reaching the end after a resume
        // adds no "complete".
        Assert.Equal(["start", "kill"], _events);
    }

    [Fact]
    public void Disabling_pauses_and_enabling_plays_on_unless_it_stops()
    {
        _mover.MoveTo(new Vector3(10, 0, 0), Params());
        StepSeconds(0.5f);
        _mover.Enabled = false;
        StepSeconds(1);
        Assert.Equal(2.5f, Position.X, 0.01f);
        _mover.Enabled = true;
        StepSeconds(0.5f);
        Assert.Equal(5, Position.X, 0.01f);

        // With this flag set, disabling abandons the move instead of pausing it, so enabling has
        // nothing to play on and "kill" is reported.
        _mover.stopOnDisabled = true;
        _mover.Enabled = false;
        _mover.Enabled = true;
        StepSeconds(1);
        Assert.Equal(5, Position.X, 0.01f);
        Assert.Equal(["start", "kill"], _events);
    }

    [Fact]
    public void Turning_over_distance_scales_the_rate_by_the_ground_covered()
    {
        _mover.turnOverDistance = 2;
        _mover.turnSpeed = 90;
        Step();
        _mover.targetForward = Vector3.UnitX;
        // The object has not moved yet, and one second at 90 degrees a second is just enough for
        // the quarter turn from UnitZ to UnitX.
        _mover.UpdateTargetLook(1);
        Assert.True(_mover.Transform.Forward.IsNear(Vector3.UnitX));

        _mover.Transform.Rotation = Quaternion.Identity;
        _mover.Transform.Position = new Vector3(0, 0, 0.5f);
        // Half a second, with half a unit covered since the last look, gives half of that quarter
        // turn.
        _mover.UpdateTargetLook(0.5f);
        Assert.Equal(45, Vector3.Angle(Vector3.UnitZ, _mover.Transform.Forward), 0.01f);
    }

    [Fact]
    public void A_climbing_move_keeps_the_object_upright()
    {
        // The way is about 7.07 units long and takes some 1.4 seconds. It rises at 45 degrees, but
        // the facing must stay level.
        _mover.MoveTo(new Vector3(0, 5, 5), Params());
        StepSeconds(2);
        Assert.Equal(0, _mover.Transform.Forward.Y, 1e-5f);
        Assert.Equal(Vector3.UnitY, _mover.Transform.Up);
    }

    [Fact]
    public void Positions_and_facings_that_are_not_numbers_are_ignored()
    {
        Step();
        _mover.SetPosition(new Vector3(float.NaN, 0, 0));
        _mover.SetTargetForward(new Vector3(float.PositiveInfinity, 0, 0));
        // A zero vector has no direction, so it is ignored like the infinite one and the facing
        // stays at UnitZ.
        _mover.SetTargetForward(Vector3.Zero);
        Assert.Equal(Vector3.Zero, Position);
        Assert.Equal(Vector3.UnitZ, _mover.targetForward);
        _mover.MoveTo(new Vector3(float.NaN, 0, 0), Params());
        StepSeconds(1);
        Assert.Equal(Vector3.Zero, Position);
    }
}
