/*
 * Drives Mover_V2 frame by frame to check when it starts, moves, turns and completes. A test hands
 * it a movement with SetMovement, calls BeginMove and then steps the world, since the travel
 * itself happens in the updates. The constructor records the begin and complete events in one
 * list, so their order can be checked too. Whether a Step comes before BeginMove matters: it
 * separates a mover already running from one still being set up.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class Mover_V2Tests : WorldTest
{
    private readonly Mover_V2 _mover;
    private readonly List<string> _events = [];

    public Mover_V2Tests()
    {
        _mover = new SceneObject("mover").Add<Mover_V2>();
        _mover.OnBegin += _ => _events.Add("begin");
        _mover.OnComplete += _ => _events.Add("complete");
    }

    [Fact]
    public void Travel_waits_a_frame_after_the_begin_and_then_goes_at_its_speed()
    {
        _mover.SetMovement(new MovementDirect(Vector3.Zero, new(0, 0, 10)));
        Step();
        _mover.BeginMove();
        // BeginMove by itself does not shift the object; the first travel comes with the next
        // update.
        Assert.Equal(Vector3.Zero, _mover.Transform.Position);
        Step();
        // The 10 here is the speed in units per second, multiplied by one physics step; the
        // movement merely happens to be 10 long as well.
        Assert.Equal(10 * Time.PhysicsDelta, _mover.Transform.Position.Z, 1e-4f);
        StepUntil(() => _mover.HasCompleted);
        Assert.Equal(["begin", "complete"], _events);
    }

    /// <summary>
    /// No Step comes before BeginMove, so the mover has not had its first frame yet. It must not
    /// lose that frame to waiting.
    /// </summary>
    [Fact]
    public void A_move_begun_while_the_scene_is_set_up_travels_in_the_first_frame()
    {
        _mover.SetMovement(new MovementDirect(Vector3.Zero, new(0, 0, 10)));
        _mover.BeginMove();
        Step();
        Assert.Equal(10 * Time.PhysicsDelta, _mover.Transform.Position.Z, 1e-4f);
    }

    [Fact]
    public void A_movement_of_no_length_completes_on_the_first_update_after_the_begin()
    {
        _mover.SetMovement(new MovementDirect(Vector3.One, Vector3.One));
        Step();
        _mover.BeginMove();
        // Even with nothing to travel, completion is left to the update and does not happen inside
        // BeginMove.
        Assert.False(_mover.HasCompleted);
        Step();
        Assert.True(_mover.HasCompleted);
    }

    /// <summary>
    /// The whole turn is 90°, from +Z to the movement's +X. Instant shows all of it after two
    /// steps, while the other two modes are caught part of the way.
    /// </summary>
    [Theory]
    [InlineData(Mover_V2.RotateMode.ByTranslate, 1, 45)]
    [InlineData(Mover_V2.RotateMode.ByRotateSpeed, 2, 24)]
    [InlineData(Mover_V2.RotateMode.Instant, 1, 90)]
    public void Turning_follows_its_mode(Mover_V2.RotateMode mode, float multiplier, float degrees)
    {
        _mover.rotateConfig.rotateMode = mode;
        _mover.SpeedMultiplier = multiplier;
        _mover.translateConfig.moveSpeed = 15;
        _mover.SetMovement(new MovementDirect(Vector3.Zero, new(10, 0, 0)));
        Step();
        _mover.BeginMove();
        // Resetting the rotation after the begin makes the measured angle start at +Z, whatever
        // the begin did to it.
        _mover.Transform.Rotation = Quaternion.Identity;
        Step();
        Step();
        Assert.Equal(degrees, Vector3.Angle(Vector3.UnitZ, _mover.Transform.Forward), 0.5f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_speed_multiplier_that_is_not_finite_is_refused_with_one_line(float multiplier)
    {
        _mover.SpeedMultiplier = 2;
        _mover.SpeedMultiplier = multiplier;
        // A refused value leaves the last good multiplier in force.
        Assert.Equal(2, _mover.SpeedMultiplier);
        Assert.Equal(["Mover_V2: the speed multiplier must be a finite number, not " + multiplier], Errors());

        // At 10 × 2 units per second this 1 unit takes 0.05 s, so completing within five steps
        // shows that the stored multiplier is still usable.
        _mover.SetMovement(new MovementDirect(Vector3.Zero, new(0, 0, 1)));
        _mover.BeginMove();
        Step(5);
        Assert.True(_mover.HasCompleted);
        Assert.Empty(TakeErrors());
    }

    private IEnumerable<string> Errors() => TakeErrors().Select(e => e.Text);

    [Fact]
    public void An_empty_route_leaves_the_object_where_it_stands_and_completes()
    {
        // The nodes are not chained, so the route to the target is empty. The object stands at
        // neither node nor at the origin, so a jump to any of them would show.
        var g = Network.Group("G", new Vector3(5, 0, 5), new Vector3(9, 0, 9));
        _mover.Transform.Position = new(3, 0, 3);
        _mover.Transform.EulerAngles = new(0, 30, 0);
        var test = new SceneObject("test").Add(
            new Mover_V2_Test
            {
                mover = _mover,
                nodeGroup = g,
                targetNode = g.Node(1),
            }
        );
        test.MoveNodes();
        Step(2);
        Assert.True(_mover.HasCompleted);
        Assert.Equal(new Vector3(3, 0, 3), _mover.Transform.Position);
        // The 30° heading has to survive as well, since an empty movement has no direction to
        // face.
        Assert.Equal(30, _mover.Transform.EulerAngles.Y, 0.01f);
    }
}
