/*
 * Covers wheel spin and the trailing back wheel by moving scene objects and stepping the world.
 * VehicleWheel works from the change since lastPos, so a first step has to record the start.
 * VehicleTurning takes its back wheel and their distance when it is added, then places wheel and
 * body as the world steps.
 */
namespace Nimbra.Tests;

public sealed class VehicleTests : WorldTest
{
    [Theory]
    [InlineData(1, 1, 6.2831855f, 360)]
    [InlineData(0.5f, 1, 6.2831855f, 180)]
    [InlineData(1, 1, -3.1415927f, -180)]
    [InlineData(1, -1, 3.1415927f, -180)]
    public void A_wheel_spins_by_the_distance_it_moved_times_its_radius(
        float radius,
        float mult,
        float moved,
        float degrees
    )
    {
        var car = new SceneObject("Car");
        var wheel = car.AddChild("Wheel").Add(new VehicleWheel { radius = radius, mult = mult });
        Step();
        car.Transform.Position += new Vector3(moved, 0, 0);
        Step();
        Assert.Equal(degrees, wheel.lastSpin, 1e-3f);
    }

    [Fact]
    public void A_wheel_that_does_not_spin_keeps_its_turn_and_its_last_position()
    {
        var wheel = new SceneObject("Wheel").Add(new VehicleWheel());
        Step();
        wheel.Spinning = false;
        wheel.Transform.Position = new(3, 0, 0);
        Step();
        // lastPos is frozen too, so it still holds the start although the wheel stands at x = 3.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (wheel.lastPos!.Value, wheel.Transform.LocalRotation));
    }

    [Fact]
    public void The_back_wheel_trails_the_front_and_leaves_the_body_to_die_with_the_component()
    {
        var car = new SceneObject("Car");
        var back = car.AddChild("Back", new(0, 0, -2));
        var turning = car.Add(new VehicleTurning { backWheel = back, mixWithCurrent = 0 });
        // The wheel is detached, or the car would carry it along instead of letting it trail.
        Assert.Null(back.Transform.Parent);
        Assert.Equal(2, turning.Distance, 1e-5f);

        car.Transform.Position = new(2, 0, 0);
        Step();
        // The wheel keeps its bearing from the front, at the fixed distance, and the body faces from it.
        var bearing = new Vector3(-2, 0, -2).Normalized;
        Near.Equal(new Vector3(2, 0, 0) + 2 * bearing, back.Transform.Position);
        Near.Equal(-bearing, car.Transform.Forward);

        // Even with a large mix, the wheel must stay 2 behind the front on the body's axis.
        turning.mixWithCurrent = 1000;
        Step();
        Near.Equal(car.Transform.Position - 2 * car.Transform.Forward, back.Transform.Position);

        // The detached wheel is no longer a child, so its end has to come from the component.
        turning.DestroyNow();
        Assert.True(back.IsDestroyed);
    }

    [Fact]
    public void Turning_without_a_back_wheel_disables_itself()
    {
        var turning = new SceneObject("Car").Add(new VehicleTurning());
        Assert.False(turning.Enabled);
    }
}
