/*
 * Checks how rigid bodies move, collide and react to forces, by stepping the world and comparing
 * positions and velocities with hand-worked results. A test places bodies with the helpers of
 * Props, sets them going, steps for a count, a time or until a condition holds, and then asserts.
 * The expected values rest on 60 steps a second and a gravity of about 10. Resting heights of 0.5
 * come from balls of radius 0.5 and boxes of side 1 on a floor at height 0.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class RigidBodyTests : WorldTest
{
    [Theory]
    [InlineData("boxes", false)]
    [InlineData("boxes", true)]
    [InlineData("ribbons", false)]
    [InlineData("mixed", true)]
    [InlineData("cylinders", false)]
    public void A_sphere_crosses_a_run_of_floor_pieces_without_hopping(string floor, bool frozen)
    {
        Run(floor);
        var ball = Ball(new(0, 0.5f, 0));
        ball.FreezeRotation = frozen;
        while (ball.Transform.Position.Z < 95)
        {
            // Setting the speed anew each step makes the loop end, while Y is left alone so that a
            // hop at a seam shows up.
            ball.Velocity = ball.Velocity with { Z = 20 };
            Step();
            Assert.Equal(0.5f, ball.Transform.Position.Y, 0.005f);
            Assert.Equal(0, ball.Velocity.Y, 0.05f);
        }
    }

    [Fact]
    public void A_collider_joins_the_body_that_its_ancestor_is_moved_under()
    {
        Props.Floor();
        var body = Props.At(new(0, 2, 0)).Add<RigidBody>();
        var mount = Props.At(new(0, 2, 0));
        mount.AddChild("Wheel").Add<SphereCollider>();
        // This step runs while the wheel still stands apart from the body, so the later change of
        // parent has to be noticed.
        Step();

        mount.Transform.SetParent(body.Transform);
        StepSeconds(2);
        // Without the wheel the body has nothing to rest on and would fall past the floor.
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_sphere_follows_a_curved_ribbon_and_keeps_its_energy()
    {
        // A parabola with its lowest point at z = 30, so a start at z = 2 is mirrored at z = 58.
        static float Dip(float z) => (z - 30) * (z - 30) / 60;
        var ribbon = Ribbon(Vector3.Zero, 60, Dip);
        // The slope here is about -0.93, so 0.7 straight up is about 0.51 from the surface, just
        // clear of the radius of 0.5.
        var ball = Ball(new(0, Dip(2) + 0.7f, 2));
        (ball.Friction, ball.FreezeRotation) = (0, true);
        StepSeconds(0.5f);
        StepUntil(() =>
        {
            var center = ball.Transform.Position;
            Assert.Equal(0.5f, Vector3.Distance(center, ribbon.ClosestPoint(center)), 0.025f);
            // The ball has turned back on the far side. Without friction or spin to take up
            // energy, that happens close to 58.
            return ball.Velocity.Z < 0;
        });
        Assert.InRange(ball.Transform.Position.Z, 56, 58.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_body_comes_to_rest_on_a_thin_floor(bool isSphere)
    {
        Floor();
        var body = isSphere ? Ball(new(0, 20.3f, 0)) : Box(new(0, 20.3f, 0), Vector3.One).SceneObject.Add<RigidBody>();
        // A tilted box has to topple onto a face, as its centre is 0.5 high only when it lies
        // flat.
        body.Transform.EulerAngles = new(20, 0, 10);
        // At 60 steps a second this is 1.5 units a step, so a body could pass a thin floor between
        // two steps.
        body.Velocity = new(0, -90, 0);
        StepSeconds(8);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.025f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.05f);
    }

    /// <summary>
    /// With a push of 60 and a mass of 2, one step gives 60 / 2 / 60 = 0.5 as a force and 60 / 60 =
    /// 1 as an acceleration. An impulse gives 60 / 2 = 30 at once, and a velocity change the full
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0, 0.5f)]
    [InlineData(ForceMode.Acceleration, 0, 1)]
    [InlineData(ForceMode.Impulse, 30, 30)]
    [InlineData(ForceMode.VelocityChange, 60, 60)]
    public void Force_modes_differ_in_mass_and_time(ForceMode mode, float atOnce, float later)
    {
        var ball = Ball(Vector3.Zero);
        (ball.Mass, ball.Frozen) = (2, FrozenAxes.PositionY);
        ball.AddForce(new(60, 0, 0), mode);
        Assert.Equal(atOnce, ball.Velocity.X);
        // Two steps show that a force acts for one step and is then used up. Both steps move at
        // the final speed, hence later / 30.
        Step(2);
        Near.Equal(new(later, 0, 0), ball.Velocity);
        Near.Equal(new(later / 30, 0, 0), ball.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_holds_still_and_falls_from_where_it_was_put_once_released()
    {
        var ball = Ball(Vector3.Zero);
        // Half a second of falling gives the ball a speed that must not come back after the
        // release.
        Step(30);
        ball.IsKinematic = true;
        ball.Transform.Position = new(5, 5, 5);
        ball.AddForce(Vector3.One, ForceMode.Impulse);
        Step(30);
        Assert.Equal(new(5, 5, 5), ball.Transform.Position);

        ball.IsKinematic = false;
        StepSeconds(1);
        // One second of free fall from rest covers 5. Leftover speed or the impulse given while
        // kinematic would shift this.
        Near.Equal(new(5, 0, 5), ball.Transform.Position, 0.05f);
    }

    [Fact]
    public void Bodies_share_momentum_by_mass()
    {
        Physics.Gravity = Vector3.Zero;
        var (light, heavy) = (Ball(Vector3.Zero), Ball(new(3, 0, 0)));
        (light.Velocity, heavy.Mass) = (new(8, 0, 0), 3);
        // They meet after about 0.25 s and go on together: 8 * 1 / (1 + 3) = 2.
        StepSeconds(1);
        Near.Equal(new(2, 0, 0), light.Velocity, 0.05f);
        Near.Equal(new(2, 0, 0), heavy.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tweened_wall_pushes_a_body_ahead_of_it(bool hasKinematicBody)
    {
        Floor();
        var ball = Ball(new(0, 0.5f, 0));
        var wall = Box(new(-2, 1, 0), new(0.2f, 2, 4));
        if (hasKinematicBody)
            wall.SceneObject.Add(new RigidBody { IsKinematic = true });
        // From -2 to 10 in 2 seconds is a steady 6 a second, the speed the ball has to take on.
        wall.Transform.TweenMoveX(10, 2).SetEase(Ease.Linear);
        StepSeconds(1.5f);
        Assert.Equal(6, ball.Velocity.X, 0.5f);
        // Touching, the centres are 0.5 + 0.1 = 0.6 apart.
        Assert.InRange(ball.Transform.Position.X - wall.Transform.Position.X, 0.45f, 1);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Numbers_that_are_not_finite_are_refused_with_one_line_naming_the_object(float bad)
    {
        Floor();
        var (ball, walker, vector) = (Ball(new(0, 0.5f, 0)), Runner(new(3, 0, 0)), new Vector3(0, bad, 0));
        (string Name, Action Attempt)[] attempts =
        [
            ("Ball", () => ball.Transform.Position = vector),
            ("Ball", () => ball.Transform.LocalScale = vector),
            ("Ball", () => ball.AddForce(vector)),
            ("Ball", () => ball.Velocity = vector),
            ("Ball", () => ball.Mass = bad),
            ("Ball", () => ball.GetComponent<SphereCollider>()!.Radius = bad),
            ("Walker", () => walker.Controller.Move(vector)),
        ];
        foreach (var (name, attempt) in attempts)
        {
            attempt();
            // The steps would bring out further errors if the bad value had been stored. Taking
            // the errors also empties the list, so each attempt is counted alone.
            Step(2);
            Assert.Contains(name, Assert.Single(TakeErrors()).Text);
        }
        Near.Equal(new(0, 0.5f, 0), ball.Transform.Position);
        Near.Equal(new(3, 0, 0), walker.Feet);
    }
}
