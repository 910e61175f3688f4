/*
 * Tests where an orbit camera rig sits and looks after each world step. The constructor builds a
 * fresh rig for each test, a test gives it a target through Follow, and Step moves the rig before
 * Eye is read. The cases go from fixed seats on the orbits to a moving, falling, walled-off and
 * teleported target.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class OrbitRigTests : WorldTest
{
    private readonly OrbitRig _rig;

    public OrbitRigTests() => _rig = new SceneObject("Rig").Add<OrbitRig>();

    private Vector3 Eye => _rig.Transform.Position;

    /// <summary>
    /// Height blends from the lowest orbit at 0 to the highest at 1, and heading turns the seat
    /// about the target. Heading 540 is one full turn plus 180, so the eye lands in front at z = 3
    /// instead of behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 4, -7)]
    [InlineData(-90, 0, 5, 1, 0)]
    [InlineData(540, 1, 0, 9, 3)]
    public void The_axes_choose_a_seat_on_the_orbits(float heading, float height, float x, float y, float z)
    {
        (_rig.Follow, _rig.HorizontalAxis, _rig.VerticalAxis) = (At(Vector3.Zero).Transform, heading, height);
        Step();
        Near.Equal(new(x, y, z), Eye);
        Near.Equal((_rig.LookAtOffset - Eye).Normalized, _rig.Transform.Forward);
    }

    [Fact]
    public void Holds_a_runner_perfectly_still_in_the_picture_whoever_crosses_behind()
    {
        Run("mixed");
        var runner = Runner(Vector3.Zero, new(0, 0, 9));
        var bystander = Ball(new(0, 2.75f, 20));
        // Without gravity the ball stays at its height in the runner's path.
        bystander.UseGravity = false;
        _rig.Follow = runner.Transform;
        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            Near.Equal(new(0, 4, -7), Eye - runner.Transform.Position);
        }
    }

    [Fact]
    public void Watches_a_fall_from_the_brink_without_dodging_the_floor()
    {
        Box(new(0, -0.5f, -5), new(20, 1, 9));
        var faller = _rig.Follow = At(Vector3.Zero).Transform;
        // The faller ends at y = -12, but the seat follows it no lower than the brink: -1 + 4
        // gives 3. The aim still follows the real position.
        _rig.Brink = -1;
        for (var frame = 0; frame < 60; frame++)
        {
            faller.Position += Vector3.Down * 0.2f;
            Step();
        }
        Near.Equal(new(0, 3, -7), Eye);
        Near.Equal((faller.Position + _rig.LookAtOffset - Eye).Normalized, _rig.Transform.Forward);
    }

    [Fact]
    public void Stays_in_front_of_a_wall_and_eases_back_when_it_is_gone()
    {
        var wall = Box(new(0, 0, -3), new(20, 20, 0.1f));
        _rig.Follow = At(Vector3.Zero).Transform;
        Step();
        // The wall's face on the target's side is at -3 + 0.05 = -2.95, and the eye keeps
        // Clearance in front of it.
        Assert.Equal(-2.95f + _rig.Clearance, Eye.Z, 0.002f);

        wall.Enabled = false;
        for (var frame = 0; frame < 180; frame++)
        {
            var before = Eye.Z;
            Step();
            // The way back is gradual and goes only backwards, by at most 0.35 a frame.
            Assert.InRange(before - Eye.Z, 0, 0.35f);
        }
        Near.Equal(new(0, 4, -7), Eye);
    }

    [Fact]
    public void Damping_trails_a_moving_target_but_cuts_to_a_teleported_one()
    {
        var target = _rig.Follow = At(Vector3.Zero).Transform;
        _rig.Orbits[1].Body.YDamping = 0.5f;
        Step();
        target.Position = new(1, 1, 0);
        Step();
        // Only Y is damped, so X arrives in one step while Y has covered just part of the way from
        // 4 to 5.
        Assert.Equal(1, Eye.X, 0.001f);
        Assert.InRange(Eye.Y, 4.05f, 4.3f);

        target.Position = new(0, 50, 0);
        Step();
        Near.Equal(new(0, 54, -7), Eye);
    }
}
