/*
 * Exercises the runnable animation components by attaching them to one host object, advancing
 * simulated time and reading the transform, alpha, colour or signals that result. xUnit builds a
 * new instance for each test, so the host always starts unscaled at the origin. Some tests call
 * Run themselves, some rely on runOnEnable, and the last two drive several animations through a
 * MonoAnimRunner.
 */
using Engine.UI;
using Nimbra.MonoAnim;

namespace Nimbra.Tests;

public class RunnableAnimTests : WorldTest
{
    private readonly SceneObject _host;

    public RunnableAnimTests() => _host = new SceneObject("host");

    [Fact]
    public void Each_axis_is_its_own_tween_and_a_finished_run_can_still_be_reverted()
    {
        // Y is left out of the axis flags, so its target of 3 must be ignored and the scale ends
        // at (2, 1, 4).
        var scale = _host.Add(new MonoScale { animConfig = { target = new(2, 3, 4), axis = Axis.X | Axis.Z } });
        var log = new SignalLog()
            .On(scale.EventConfig.onStart, "start")
            .On(scale.EventConfig.onComplete, "done")
            .On(scale.EventConfig.onRevert, "revert");
        // Reverting before a first run has nothing to restore and must not raise onRevert. Run
        // raises nothing by itself either: onStart waits for time to advance.
        scale.Revert();
        scale.Run();
        Assert.Equal("", log.Take());
        StepSeconds(0.3f);
        Near.Equal(new Vector3(2, 1, 4), _host.Transform.LocalScale);

        // Running again first reverts the finished run, which gives the single "revert" and a
        // scale of one. The doubled "start" and "done" come from the X and Z tweens of the first
        // run; the second has not started yet.
        scale.Run();
        Assert.Equal("start start done done revert", log.Take());
        Assert.Equal(Vector3.One, _host.Transform.LocalScale);
    }

    /// <summary>
    /// The position 10 is added to both ends: from 1 gives 11 and target 5 gives 15, not 16. The
    /// first check at 0.4 s falls inside the 0.5 s delay, so a from value must already apply while
    /// the tween is waiting.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 15)]
    [InlineData(true, 11, 15)]
    public void A_relative_run_adds_the_current_value_once(bool useFrom, float start, float end)
    {
        _host.Transform.LocalPosition = new(10, 0, 0);
        _host.Add(
            new MonoTranslate
            {
                baseConfig = { runOnEnable = true },
                tweenConfig = { relative = true, delay = 0.5f },
                animConfig =
                {
                    useFrom = useFrom,
                    from = Vector3.UnitX,
                    target = new(5, 0, 0),
                },
            }
        );
        StepSeconds(0.4f);
        Assert.Equal(start, _host.Transform.LocalPosition.X);
        StepSeconds(0.4f);
        Assert.Equal(end, _host.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// A turn of 360 degrees ends in the pose it began with, so the tween has to interpolate the
    /// angle rather than the end poses. Half of a linear second is 180 degrees, which faces -Z. The
    /// extra 0.25 s would bring it to 270 degrees if Stop had not held it.
    /// </summary>
    [Fact]
    public void A_relative_full_turn_goes_all_the_way_round_and_stopping_leaves_it_there()
    {
        var rotate = _host.Add(
            new MonoRotate
            {
                baseConfig = { runOnEnable = true, duration = 1 },
                tweenConfig = { relative = true, easing = { type = ConfigEase.EaseType.Ease, ease = Ease.Linear } },
                animConfig = { target = new(0, 360, 0) },
            }
        );
        StepSeconds(0.5f);
        rotate.Stop();
        StepSeconds(0.25f);
        Near.Equal(-Vector3.UnitZ, _host.Transform.Forward);
    }

    [Fact]
    public void A_faded_group_takes_input_only_when_opaque()
    {
        var group = _host.Transform.AddRect("group").SceneObject.Add<CanvasGroup>();
        // The fader sits on the host and the group on a child, with no reference set between them.
        _host.Add(new MonoCanvasGroupFader { animConfig = { useFrom = true } }).Run();
        Step(5);
        Assert.False(group.Interactable || group.BlocksRaycasts);
        StepSeconds(0.25f);
        Assert.True(group.Interactable && group.BlocksRaycasts);
    }

    [Fact]
    public void Reverting_puts_back_a_punched_pose_a_faded_graphic_and_the_first_colour()
    {
        var pose = _host.Transform;
        pose.LocalEulerAngles = new(0, 90, 0);
        // The starting alpha is 0.8 rather than 1, so a revert that wrote full opacity instead of
        // the earlier value would fail.
        var image = pose.AddRect("image").SceneObject.Add(new Image { Alpha = 0.8f });
        var colors = _host.Add<MonoColorRun>();
        _host.Add(new MonoGraphicFader { animConfig = { targetAlpha = 0 } });
        // Casting -1 sets every flag bit, so position, rotation and scale are all punched.
        _host.Add(
            new MonoPunch { animConfig = { transformProperty = (TransformProperty)(-1), amountRotation = new(30) } }
        );
        var runner = _host.Add<MonoAnimRunner>();

        runner.RunAll();
        Step(3);
        Near.Equal(new Vector3(0.8f), colors.LatestValue.ToVector4().AsVector3());
        Assert.True(image.Alpha < 0.8f && pose.LocalScale != Vector3.One && pose.LocalPosition != Vector3.Zero);
        Assert.False(pose.Forward.IsNear(Vector3.UnitX));

        runner.RevertAll();
        // Time runs on after the revert so that a tween still alive would overwrite the restored
        // values and show up.
        StepSeconds(0.5f);
        Assert.Equal((Color.White, 0.8f), (colors.LatestValue, image.Alpha));
        Assert.Equal((Vector3.Zero, Vector3.One), (pose.LocalPosition, pose.LocalScale));
        Near.Equal(Vector3.UnitX, pose.Forward);
    }

    [Fact]
    public void A_runner_drives_the_animations_with_its_tag()
    {
        // Tags split at semicolons, spaces and commas, so "a;in out" and "in," both match "in",
        // while "In" does not because case counts. This animation is on a child, so the runner
        // must also reach below its own object.
        var run = _host.AddChild("run").Add(new MonoFloatRun { baseConfig = { tags = "a;in out", duration = 1 } });
        var wait = _host.Add(new MonoWait { baseConfig = { tags = "in,", duration = 1 } });
        var other = _host.Add(new MonoPunch { baseConfig = { tags = "In" } });
        var log = new SignalLog().On(wait.EventConfig.onComplete, "waited");
        var runner = _host.Add(new MonoAnimRunner { animTag = "in" });

        runner.Run();
        StepSeconds(0.5f);
        runner.Pause();
        StepSeconds(1);
        Assert.Equal(0.5f, run.LatestValue, 3);
        Assert.Equal(("", false), (log.Take(), other.IsRunning));

        runner.Resume();
        // The pause kept 0.5 s of progress, so 0.6 s more passes the one-second duration for both
        // animations.
        StepSeconds(0.6f);
        Assert.Equal((1f, "waited"), (run.LatestValue, log.Take()));
    }
}
