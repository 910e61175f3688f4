/*
 * Runs the continuous animations on one host object and reads its transform, or the alpha of an
 * image, after a number of simulated frames or seconds. The constructor creates the host, each
 * test adds the animation it needs, and time moves on only through Step and StepSeconds. Much of
 * it is about what remains when an animation is stopped, disabled or started again.
 */
using Engine.UI;
using Nimbra.MonoAnim;

namespace Nimbra.Tests;

public class ContinuousAnimTests : WorldTest
{
    private readonly SceneObject _host;

    public ContinuousAnimTests() => _host = new SceneObject("host");

    private Transform Pose => _host.Transform;

    [Fact]
    public void Turning_on_begins_once_and_turning_off_may_leave_the_pose()
    {
        var zoomer = _host.Add(new Zoomer { time = 1, Enabled = false });
        zoomer.TurnOn();
        StepSeconds(1.1f);
        Assert.Equal(Vector3.One, Pose.LocalScale);

        // Turning off and on starts the zoom from the beginning, so half a second later the scale
        // is 0.5 and not 1.
        zoomer.TurnOff();
        zoomer.TurnOn();
        StepSeconds(0.5f);
        zoomer.TurnOff(revert: false);
        // Another second passes to show that the animation has stopped and that its half-finished
        // pose is kept.
        StepSeconds(1);
        Near.Equal(new Vector3(0.5f), Pose.LocalScale);
    }

    [Fact]
    public void Tweens_keep_the_speed_after_being_enabled_again()
    {
        var glider = _host.Add(
            new Glider
            {
                offset = new(4, 0, 0),
                from = true,
                time = 1,
            }
        );
        glider.SetSpeed(2);
        glider.Enabled = false;
        glider.Enabled = true;
        StepSeconds(0.25f);
        // At double speed a quarter of a second covers half of the one-second tween, so 2 of the 4
        // units are left.
        Near.Equal(new Vector3(2, 0, 0), Pose.LocalPosition);
    }

    [Theory]
    [InlineData(0.8f, 1.15f)]
    [InlineData(0, 1)]
    public void A_pulse_peaks_halfway_and_holds_still_without_a_time(float time, float expected)
    {
        _host.Add(new Pulser { time = time });
        Step(25);
        Near.Equal(new Vector3(expected), Pose.LocalScale);
    }

    [Theory]
    [InlineData(Mover.TimeMode.TimeBased, Mover.SpeedSpace.World, 1.25f, 0.75f)]
    [InlineData(Mover.TimeMode.SpeedBased, Mover.SpeedSpace.Local, 0.25f, 1)]
    [InlineData(Mover.TimeMode.SpeedBased, Mover.SpeedSpace.World, 0.25f, 0.5f)]
    public void A_mover_goes_out_and_back(Mover.TimeMode mode, Mover.SpeedSpace space, float seconds, float height)
    {
        // A scale other than 1 separates the two speed spaces: in the same quarter second the
        // local mover gets to 1 and the world one to 0.5.
        Pose.LocalScale = new(2);
        _host.Add(
            new Mover
            {
                timeMode = mode,
                speedSpace = space,
                fixedUpdate = true,
            }
        );
        StepSeconds(seconds);
        Near.Equal(new Vector3(0, height, 0), Pose.LocalPosition);
    }

    [Theory]
    [InlineData(typeof(Spinner), 30, 45)]
    [InlineData(typeof(Tilter), 181, 10)]
    [InlineData(typeof(Roller), 30, 270)]
    [InlineData(typeof(Roller), 90, 0)]
    [InlineData(typeof(Roller), 150, 270)]
    public void Turners_run_on_real_time_if_asked_and_are_put_back_when_disabled(Type kind, int frames, float degrees)
    {
        // With scaled time stopped, a turner can advance only on real time.
        Time.Scale = 0;
        // The host is inactive while the component is added, so realtime is set before the
        // animation starts.
        _host.Active = false;
        ((AContinuousAnim)_host.Add(kind)).realtime = true;
        _host.Active = true;

        Step(frames);
        // Directions are compared instead of angles, because 270 and -90 degrees are the same
        // turn.
        Near.Equal(Quaternion.Euler(0, 0, degrees) * Vector3.UnitX, Pose.Right);
        _host.Active = false;
        Step();
        Near.Equal(Vector3.UnitX, Pose.Right);
    }

    [Fact]
    public void A_fader_finds_its_graphic_runs_once_and_restores_it()
    {
        var image = Pose.AddRect("image").SceneObject.Add<Image>();
        var fader = image.SceneObject.Add(new Fader { toAlpha = 0.2f, delay = 0.5f });
        _host.Add<CanvasGroupFader>();
        // The log records both signals in order. Three seconds leave ample time for a second
        // round, which would show up as further entries.
        var log = new SignalLog().On(fader.onStart, "start").On(fader.onComplete, "complete");

        StepSeconds(3);
        Assert.Equal("start complete", log.Take());
        Assert.Equal(0.2f, image.Alpha, 3);
        // Deactivating the host is enough to end the fade on the image and give back its full
        // alpha.
        _host.Active = false;
        Assert.Equal(1, image.Alpha);
    }
}
