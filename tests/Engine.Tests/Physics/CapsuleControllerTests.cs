/*
 * Drives a capsule character over floors, steps, slopes, seams and platforms and against walls,
 * and checks where it stands and whether it counts as grounded. Tests build a scene from Props,
 * place a walker with a pace and step the world. StaysGrounded and Throughout check after every
 * single frame, so a flaw that lasts one frame is caught. Most expected numbers follow from the
 * capsule's radius of 0.4, its height of 1.8 and 60 frames a second.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class CapsuleControllerTests : WorldTest
{
    /// <summary>
    /// At 60 frames a second, a speed of 600 is ten units a frame, a hundred times the floor's
    /// thickness of 0.1, so looking only at where a move ends would miss the floor.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(600)]
    public void Does_not_tunnel_through_a_thin_floor(float speed)
    {
        Floor();
        var walker = Runner(new(0, 30.37f, 0));
        walker.FallSpeed = speed;
        StepSeconds(1);
        Near.Equal(Vector3.Zero, walker.Feet);
        Assert.True(walker.Controller.IsGrounded);
    }

    [Fact]
    public void Slides_along_a_wall_of_many_pieces_at_full_pace()
    {
        Floor();
        for (var z = 0; z < 20; z++)
            Box(new(1, 1, z), new(1, 2, 1));
        var walker = Runner(Vector3.Zero, new(5, 0, 5));
        StepSeconds(3);
        // The wall's face is at x = 0.5, so the axis stays at 0.5 - 0.4 less the skin, while z
        // keeps its full pace of 5 for three seconds.
        Near.Equal(new(0.1f - Skin, 0, 15), walker.Feet, 0.02f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    [InlineData(70)]
    public void Rests_still_in_a_corner_and_slides_out_again(float halfAngle)
    {
        Floor();
        foreach (var side in (int[])[-1, 1])
        {
            // The collider is set off by half its thickness, so its face runs through the pivot
            // and the two faces meet at z = 5 whatever the angle.
            var wall = At(new(0, 1, 5)).Add(new BoxCollider { Center = new(side * 0.5f, 0, 0), Size = new(1, 2, 60) });
            wall.Transform.EulerAngles = new(0, -side * halfAngle, 0);
        }
        var walker = Runner(new(0.3f, 0, 0), new(0, 0, 8));
        StepSeconds(2);
        // A circle that touches both faces has its centre radius / sin(half angle) from the
        // corner. 0.41 is the radius plus a gap of 0.01, so 45 degrees gives 5 - 0.58 = 4.42.
        var corner = new Vector3(0, 0, 5 - 0.41f / MathF.Sin(float.DegreesToRadians(halfAngle)));
        Throughout(30, () => Near.Equal(corner, walker.Feet, 0.005f));

        walker.Pace = new(8, 0, 0);
        StepSeconds(2);
        // Only 8 * sin(half angle) of the pace runs along the wall: at 15 degrees that is 2.07, or
        // about 4.1 units in two seconds, so the narrowest corner sets this bound.
        Assert.True(Vector3.Distance(corner, walker.Feet) > 3);
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 6, true)]
    [InlineData(0.3f, 0.3f, 6, true)]
    [InlineData(0.3f, 0.3f, 0.5f, true)]
    [InlineData(0.3f, 0.33f, 6, false)]
    [InlineData(0.3f, 0.5f, 20, false)]
    [InlineData(0.6f, 0.55f, 6, true)]
    [InlineData(0.6f, 0.55f, 0.5f, true)]
    [InlineData(0.6f, 0.65f, 6, false)]
    public void Climbs_steps_up_to_its_limit(float limit, float height, float speed, bool climbs)
    {
        Floor();
        Box(new(0, height / 2, 51), new(4, height, 100));
        var walker = Runner(Vector3.Zero, new(0, 0, speed));
        walker.Controller.StepOffset = limit;
        StaysGrounded(walker, 200);
        Assert.Equal(climbs ? height : 0, walker.Feet.Y, 0.002f);
        // The step's front is at z = 1, and the slowest case covers only 0.5 * 200 / 60 = 1.67
        // units, so fewer frames could fail it.
        Assert.Equal(climbs, walker.Feet.Z > 1);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(48, false)]
    [InlineData(75, false)]
    public void Climbs_slopes_up_to_its_limit(float degrees, bool climbs)
    {
        Floor();
        Ramp(new(0, 0, 1), degrees, 40);
        var walker = Runner(Vector3.Zero, new(0, 0, 6));
        StaysGrounded(walker, 120);
        // A climb keeps its level pace, 6 * 2 = 12. A blocked capsule's round foot stops about 0.4
        // * tan(angle / 2) before the ramp: z = 0.82 at 48 degrees and 0.69 at 75.
        Assert.Equal(climbs ? 12 : 0.8f, walker.Feet.Z, 0.15f);
        Assert.Equal(climbs, walker.Feet.Y > 0.01f);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void Stands_where_it_lands_on_a_slope_unless_that_is_too_steep(float degrees, bool stands)
    {
        Floor();
        Ramp(Vector3.Zero, degrees, 20);
        var walker = Runner(new(0, 12, 4));
        StepSeconds(3);
        Assert.True(walker.Controller.IsGrounded);
        // On the steep ramp it slides down until its round foot meets the floor as well, 0.41 *
        // tan(30 degrees) = 0.24 before the ramp's foot.
        Assert.Equal(stands ? 4 : -0.24f, walker.Feet.Z, 0.06f);
    }

    [Theory]
    [InlineData(0.35f, true)]
    [InlineData(0.39f, false)]
    public void Lands_on_a_ledge_unless_it_only_grazes_it(float overhang, bool lands)
    {
        Box(new(0, -0.5f, -2), new(4, 1, 4));
        var walker = Runner(new(0, 2, overhang));
        StepSeconds(1);
        Assert.Equal(lands, walker.Controller.IsGrounded);
        // The round foot sinks past the edge it rests on: by 0.4 - sqrt(0.4² - 0.35²) = 0.21 at an
        // overhang of 0.35, but by 0.31 at 0.39, so -0.3 parts the two.
        Assert.Equal(lands, walker.Feet.Y > -0.3f);
    }

    [Fact]
    public void Counts_as_grounded_when_wedged_between_steep_slopes()
    {
        Ramp(Vector3.Zero, 60, 10);
        // Turned about, this ramp climbs along -z and forms a valley with the first. Neither side
        // could be stood on alone.
        Ramp(Vector3.Zero, 60, 10).Transform.EulerAngles = new(-60, 180, 0);
        var walker = Runner(new(0, 5, 1));
        StepSeconds(2);
        StaysGrounded(walker, 30);
    }

    [Theory]
    [InlineData("boxes", 0)]
    [InlineData("boxes", 1500)]
    [InlineData("ribbons", 0)]
    [InlineData("mixed", 1500)]
    [InlineData("cylinders", 0)]
    public void Crosses_seams_level_and_grounded(string floor, float farOut)
    {
        var start = new Vector3(0, 0, farOut);
        Run(floor, start);
        // Ten seconds at 9.1 make 91 units, within the run's hundred; the slight sideways pace
        // adds a drift of 0.2.
        var walker = Runner(start, new(0.02f, 0, 9.1f));
        StaysGrounded(walker, 600, () => Assert.Equal(0, walker.Feet.Y, 0.002f));
        Assert.Equal(91, walker.Feet.Z - farOut, 0.1f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void Stays_grounded_down_slopes_and_stairs_and_over_hills(float speed)
    {
        Box(new(0, 9.5f, 0), new(4, 1, 4));
        Ramp(new(0, 10, 2), -45, 8 * MathF.Sqrt(2));
        for (var stair = 0; stair < 8; stair++)
            Box(new(0, 1.5f - stair * 0.25f, 10.3f + stair * 0.6f), new(4, 1, 0.6f));
        Ribbon(new(0, 0, 14.8f), 60, z => 1 - MathF.Cos(z / 2));
        var walker = Runner(new(0, 10, 0), new(0, 0, speed));
        // Long enough for 70 units at either speed, which ends short of the ribbon's end at z =
        // 74.8. At 20 the ramp drops a third of a unit each frame.
        StaysGrounded(walker, (int)(70 / speed * 60));
        Assert.Equal(70, walker.Feet.Z, 1f);
    }

    [Fact]
    public void Is_pushed_by_a_moving_wall_without_ever_being_drawn_inside_it()
    {
        Floor();
        var wall = Box(new(-2, 1, 0), new(0.2f, 2, 4)).Transform;
        var walker = Runner(Vector3.Zero);
        wall.TweenMoveX(10, 1).SetEase(Ease.Linear);
        // Half the wall's thickness plus the radius is 0.5, so anything less is an overlap. The
        // wall covers 0.2 units a frame.
        StaysGrounded(walker, 70, () => Assert.True(walker.Feet.X - wall.Position.X > 0.5f));
        Near.Equal(new(10.5f + Skin, 0, 0), walker.Feet, 0.01f);
    }

    [Fact]
    public void Is_not_pressed_through_the_floor_by_a_crusher()
    {
        Floor();
        var walker = Runner(Vector3.Zero);
        // The crusher's underside ends at 0.1, far too low for the capsule, so only the floor's
        // hold is checked.
        Box(new(0, 3, 0), new(4, 1, 4)).Transform.TweenMoveY(0.6f, 1);
        Throughout(90, () => Assert.True(walker.Feet.Y > -0.01f));
    }

    [Fact]
    public void Falls_when_its_floor_vanishes()
    {
        var floor = Floor();
        var walker = Runner(Vector3.Zero);
        Step();
        Assert.Same(floor, walker.Controller.Ground);
        floor.SceneObject.Active = false;
        Step(3);
        Assert.False(walker.Controller.IsGrounded);
        Assert.True(walker.Feet.Y < -0.1f);
    }

    [Fact]
    public void Rides_a_platform_that_travels_and_spins_without_drift()
    {
        var platform = Box(new(0, -0.5f, 0), new(6, 1, 6)).Transform;
        var walker = Runner(new(2, 0, 1));
        walker.Controller.Platform = platform;
        platform.TweenMove(new(9, 6, 4), 1).SetLoops(-1, LoopKind.Yoyo);
        platform.TweenRotate(new Vector3(0, 170, 0), 1.3f).SetLoops(-1, LoopKind.Yoyo);
        StaysGrounded(
            walker,
            1200,
            () => Near.Equal(new(2, 0.5f, 1), platform.InverseTransformPoint(walker.Feet), 0.005f)
        );
        // The ride itself does not count as the controller's velocity.
        Assert.Equal(Vector3.Zero, walker.Controller.Velocity);
    }

    [Fact]
    public void Velocity_is_that_of_the_last_move_and_the_slightest_rise_leaves_the_ground()
    {
        Floor();
        var walker = Runner(Vector3.Zero);
        var controller = walker.Controller;
        // The walker is switched off so that the test's own calls to Move are the only ones.
        walker.Enabled = false;
        Step();

        controller.Move(new(0.1f, 0, 0));
        controller.Move(new(0, -0.1f, 0.05f));
        // Only the second move counts: 0.05 in a sixtieth of a second is 3, and the floor takes
        // the downward part.
        Near.Equal(new(0, 0, 3), controller.Velocity);

        controller.Move(new(0, 0.002f, 0));
        controller.Move(Vector3.Zero);
        Assert.Equal(Vector3.Zero, controller.Velocity);
        Step();
        Assert.False(controller.IsGrounded);
        Step();
        Assert.True(controller.IsGrounded);
    }

    [Fact]
    public void Never_ends_a_frame_inside_anything_in_a_jumble_of_shapes()
    {
        Floor();
        for (var i = 0; i < 150; i++)
        {
            var place = new Vector3(Rng.Range(-12f, 12f), Rng.Range(0f, 2f), Rng.Range(-12f, 12f));
            Collider prop = (i % 5) switch
            {
                0 => At(place).Add<SphereCollider>(),
                1 => At(place).Add<CapsuleCollider>(),
                2 => Cylinder(place, 1),
                3 => Ribbon(place, 2, z => z * z / 4),
                _ => Box(place, new(2, 0.1f, 3)),
            };
            prop.Transform.EulerAngles = new(Rng.Range(0, 360), Rng.Range(0, 360), 0);
        }
        var walker = Runner(new(0, 8, 0));
        var found = new Collider[4];
        for (var frame = 0; frame < 6000; frame++)
        {
            if (frame % 200 == 0)
                walker.Transform.Position = new(Rng.Range(-10f, 10f), 9, Rng.Range(-10f, 10f));
            if (frame % 20 == 0)
                walker.Pace = new(Rng.Range(-15f, 15f), 0, Rng.Range(-15f, 15f));
            Step();
            // Three spheres of the capsule's radius cover its height of 1.8. The one collider they
            // may find is the walker's own.
            foreach (var height in (float[])[0.4f, 0.9f, 1.4f])
                Assert.Equal(1, Physics.OverlapSphere(walker.Transform.Position + Vector3.Up * height, 0.4f, found));
        }
    }

    private void StaysGrounded(Walker walker, int frames, Action? check = null) =>
        Throughout(
            frames,
            () =>
            {
                Assert.True(walker.Controller.IsGrounded, $"Lost the ground at {walker.Feet}.");
                check?.Invoke();
            }
        );

    private void Throughout(int frames, Action check)
    {
        // Step comes first, so the check sees each finished frame and not the state before the
        // first.
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            check();
        }
    }
}
