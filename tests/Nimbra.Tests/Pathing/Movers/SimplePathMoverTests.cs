/*
 * Runs a SimplePathMover along SimplePath objects and checks trips with limits, loops, pauses and
 * clears, as well as straight moves made by the same mover. The shared line runs from the origin
 * to x = 10, which takes two seconds at the default five units a second. Trip builds the move
 * record and ties its callbacks to one event list, so that tests can check order and count.
 * Positions taken in mid-trip are compared with a tolerance of 0.2, since a trip may be a frame
 * off.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class SimplePathMoverTests : WorldTest
{
    private readonly SimplePath _line;
    private readonly SimplePathMover _mover;
    private readonly List<string> _events = [];

    public SimplePathMoverTests()
    {
        _line = new SceneObject("line").Add(
            new SimplePath { path = new LinearPath { points = [Vector3.Zero, new(10, 0, 0)] } }
        );
        _mover = new SceneObject("mover").Add<SimplePathMover>();
    }

    /// <summary>
    /// Limits are distances along the path; left null, they let the trip run the whole path.
    /// </summary>
    private SimplePathMover.PathMoveParams Trip(
        float? from = null,
        float? to = null,
        int repeats = 0,
        int repeatType = 0
    ) =>
        new()
        {
            pathLimitFrom = from,
            pathLimitTo = to,
            repeats = repeats,
            repeatType = repeatType,
            onStart = () => _events.Add("start"),
            onComplete = () => _events.Add("complete"),
            onKill = () => _events.Add("kill"),
        };

    [Fact]
    public void A_limited_trip_runs_backwards_once_and_sets_the_current_path_on_the_way()
    {
        var trip = Trip(from: 8, to: 2, repeats: 3);
        _mover.MoveAlong(_line, trip);
        // MoveAlong writes to the caller's own record: a trip with limits is not repeated, so the
        // 3 becomes 0.
        Assert.Equal(0, trip.repeats);
        Step();
        Assert.Same(_line, _mover.CurrentPath);
        // From 8 down to 2 is 6 units, or 1.2 seconds. After about 0.6 s the mover has covered 3
        // and stands near 5; the next 0.7 s take it past the end of the trip, which clears
        // CurrentPath.
        StepSeconds(0.6f);
        Assert.Equal(5, _mover.Transform.Position.X, 0.2f);
        StepSeconds(0.7f);
        Assert.Equal(2, _mover.Transform.Position.X, 0.01f);
        Assert.Equal(["start", "complete"], _events);
        Assert.Null(_mover.CurrentPath);
    }

    [Fact]
    public void Equal_limits_complete_at_once_and_a_reused_record_gets_its_callbacks_once()
    {
        var trip = Trip(from: 3, to: 3);
        _mover.MoveAlong(_line, trip);
        _mover.MoveAlong(_line, trip);
        Assert.Equal(["complete", "complete"], _events);
        Assert.Null(_mover._currTween);
        // The mover adds its own handler to the one from Trip. Two uses of the same record still
        // give two entries, as the handler is not added again.
        Assert.Equal(2, trip.onComplete!.GetInvocationList().Length);

        var other = new SceneObject("other").Add<SimplePathMover>();
        other.MoveAlong(_line, trip);
        _mover.MoveAlong(_line, trip);
        other.MoveAlong(_line, trip);
        // One handler from the test and one for each of the two movers make three. Taking turns on
        // the record adds no more, so callbacks don't pile up.
        Assert.Equal(3, trip.onComplete!.GetInvocationList().Length);
        Assert.Equal(3, trip.onKill!.GetInvocationList().Length);
    }

    [Fact]
    public void A_closed_path_looped_for_ever_goes_round_and_round()
    {
        var ring = new SceneObject("ring").Add(
            new SimplePath
            {
                path = new LinearPath
                {
                    isClosed = true,
                    points = [Vector3.Zero, new(5, 0, 0), new(5, 0, 5), new(0, 0, 5)],
                },
            }
        );
        // Repeats of -1 mean endless. The closed square is 20 units round, 4 seconds a lap. After
        // 3.1 s the mover has done 15.5 units: three sides and 0.5 of the closing one, at z = 4.5.
        // Another 4 seconds bring it back to the same spot.
        _mover.MoveAlong(ring, Trip(repeats: -1));
        StepSeconds(3.1f);
        Assert.Equal(new Vector3(0, 0, 4.5f), _mover.Transform.Position);
        StepSeconds(4);
        Assert.Equal(new Vector3(0, 0, 4.5f), _mover.Transform.Position);
        Assert.DoesNotContain("complete", _events);
    }

    [Fact]
    public void A_straight_move_after_a_trip_goes_straight()
    {
        _mover.MoveAlong(_line, Trip());
        StepSeconds(2.1f);
        _mover.MoveTo(new Vector3(10, 0, 5), Trip());
        StepSeconds(1.1f);
        Assert.Equal(new Vector3(10, 0, 5), _mover.Transform.Position);

        // The nearest point of the line to (10, 0, 5) is its end, so the offset handed back is 10,
        // the distance along the path, and the 5 units there take one second.
        _mover.MoveToPath(_line, out float offset, Trip());
        Assert.Equal(10, offset);
        StepSeconds(1.1f);
        Assert.Equal(new Vector3(10, 0, 0), _mover.Transform.Position);
    }

    [Fact]
    public void A_move_onto_a_path_with_no_points_stays_put_and_completes_with_one_line()
    {
        var empty = new SceneObject("empty").Add(new SimplePath());
        _mover.Transform.Position = new(3, 0, 4);
        _mover.MoveToPath(empty, out float offset, Trip());
        StepSeconds(1);
        // An offset of -1 tells the caller that no point was found. The move still completes, so
        // code waiting on onComplete is not left hanging, but it never starts.
        Assert.Equal((new Vector3(3, 0, 4), -1f), (_mover.Transform.Position, offset));
        Assert.Equal(["complete"], _events);
        Assert.Equal(["mover: the path 'empty' has no point to move to"], TakeErrors().Select(e => e.Text));
    }

    [Fact]
    public void Clearing_a_trip_reports_it_abandoned_once()
    {
        _mover.MoveAlong(_line, Trip());
        StepSeconds(0.5f);
        _mover.ClearMove();
        _mover.ClearMove();
        Assert.Equal(["start", "kill"], _events);
        Assert.Null(_mover.CurrentPath);
    }

    [Fact]
    public void A_trip_after_a_cleared_one_pauses_and_plays_on()
    {
        _mover.MoveAlong(_line, Trip());
        StepSeconds(0.5f);
        _mover.ClearMove();
        // The new trip begins at the start of the path again, not where the cleared one stopped:
        // half a second later the mover is near 2.5, not 5.
        _mover.MoveAlong(_line, Trip());
        StepSeconds(0.5f);
        _mover.Enabled = false;
        StepSeconds(0.5f);
        Assert.Equal(2.5f, _mover.Transform.Position.X, 0.2f);
        _mover.Enabled = true;
        StepSeconds(0.5f);
        Assert.Equal(5, _mover.Transform.Position.X, 0.2f);
        Assert.True(_mover.ResumeMove());
    }

    [Fact]
    public void An_auto_path_starts_when_the_mover_is_enabled_with_nothing_to_resume()
    {
        // The object is inactive while the component is added, so switching it on afterwards is
        // what starts the trip, with autoPath already set.
        var mover = new SceneObject("auto") { Active = false }.Add(new SimplePathMover { autoPath = _line });
        mover.SceneObject.Active = true;
        StepSeconds(1);
        Assert.Equal(5, mover.Transform.Position.X, 0.2f);
    }
}
