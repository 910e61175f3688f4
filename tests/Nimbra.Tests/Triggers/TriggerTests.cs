/*
 * Exercises trigger components by feeding them values, positions or frames and comparing the
 * signals they raise. Add puts each configured behaviour on a new host object, and a SignalLog
 * then subscribes under short names, so signals raised during Add are not recorded. Take returns
 * and empties the log, which lets successive calls see just what happened in between. The enum
 * test reads the state of its panes instead.
 */
using Nimbra.MonoAnim;

namespace Nimbra.Tests;

public class TriggerTests : WorldTest
{
    /// <summary>
    /// The initial value only sets the earlier state: after 6, which is above 5, the first 3 is a
    /// change to failing, while after 0 it is a repeat. Meet or fail comes before the rose or fell
    /// of the same value.
    /// </summary>
    [Theory]
    [InlineData(0, "fail meet rose meet fail fell")]
    [InlineData(6, "fail fell meet rose meet fail fell")]
    public void A_value_trigger_tells_changes_from_repeats_even_while_disabled(double initial, string expected)
    {
        var trigger = Add(
            new NumberCompareTrigger
            {
                comparison = ComparisonOperator.Greater,
                compareAgainst = 5,
                initValue = initial,
                Enabled = false,
            }
        );
        var events = trigger.Events;
        var log = new SignalLog()
            .On(events.onMeet, "meet")
            .On(events.onFail, "fail")
            .On(events.onNewlyMeet, "rose")
            .On(events.onNewlyFail, "fell");

        new double[] { 3, 7, 9, 2 }.ForEach(trigger.OnValue);

        Assert.Equal(expected, log.Take());
    }

    /// <summary>
    /// The type must match exactly: a short is not widened to int and, like null, goes to the plain
    /// signal. The flag adds the plain signal to a typed one but does not double it for null.
    /// </summary>
    [Theory]
    [InlineData(1, false, "int")]
    [InlineData(1L, true, "long plain")]
    [InlineData((short)1, false, "plain")]
    [InlineData(null, true, "plain")]
    public void An_untyped_value_goes_to_the_signal_of_its_exact_kind(object? value, bool alsoPlain, string expected)
    {
        var trigger = Add(new SimpleTrigger { triggerDefaultOnAnyValue = alsoPlain });
        var log = new SignalLog()
            .On(trigger.Events.onInt, "int")
            .On(trigger.Events.onLong, "long")
            .On(trigger.Events.onTrigger, "plain");
        trigger.Trigger_Auto(value);
        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void Dirtying_many_times_in_a_frame_signals_once()
    {
        var trigger = Add(new DirtyTrigger());
        var log = new SignalLog().On(trigger.onUpdateDirty, "update").On(trigger.onLateUpdateDirty, "late");
        trigger.SetDirty();
        trigger.SetDirty();
        Step(3);
        // A disabled trigger must not signal: a second "update late" would show in the single Take
        // below.
        trigger.Enabled = false;
        trigger.SetDirty();
        Step();

        Assert.Equal("update late", log.Take());
    }

    [Fact]
    public void An_enum_trigger_switches_on_only_the_matching_entry()
    {
        SceneObject[] panes = [new("a"), new("b"), new("c")];
        // The leading entry has no target and must not stop those after it. With triggerOnEnable,
        // adding the trigger already applies the start value 2.
        var trigger = Add(
            new EnumTrigger
            {
                triggerOnEnable = true,
                startValue = 2,
                entries =
                [
                    new(),
                    .. panes.Select(
                        (pane, index) =>
                            new EnumTrigger.Entry
                            {
                                value = index,
                                target = new() { obj = pane, path = nameof(SceneObject.Active) },
                            }
                    ),
                ],
            }
        );
        Assert.Equal([false, false, true], panes.Select(pane => pane.Active));

        // Monday has the underlying value 1, so the second pane is chosen.
        trigger.SetEnum_Enum(DayOfWeek.Monday);
        Assert.Equal([false, true, false], panes.Select(pane => pane.Active));
    }

    [Theory]
    [InlineData(0.5f, "passed")]
    [InlineData(2, "")]
    public void Passing_by_counts_once_and_only_within_the_radius(float gap, string expected)
    {
        var runner = new SceneObject("runner").Transform;
        var log = new SignalLog().On(Add(new PositionPassingTrigger { Reference = runner }).onPassing, "passed");
        // The runner moves along z from -3 to 2.75 in 24 steps; several lie close to the middle,
        // yet one signal at most may come.
        for (var z = -3f; z < 3; z += 0.25f)
        {
            runner.Position = new(gap, 0, z);
            Step();
        }
        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void Delay_runs_overlap_and_skip_waits_of_an_unknown_type()
    {
        // With scaled time frozen, the half-second wait can only end by real time.
        Time.Scale = 0;
        var runner = Add(
            new DelayRunner
            {
                waits =
                [
                    new() { type = (DelayRunner.Type)7 },
                    new()
                    {
                        type = DelayRunner.Type.Seconds,
                        seconds = 0.5f,
                        realtime = true,
                    },
                    new() { type = DelayRunner.Type.FrameCount },
                ],
            }
        );
        var log = new SignalLog()
            .On(runner.events.onBegin, "begin")
            .On(runner.events.onAfterEntry, "entry")
            .On(runner.events.onEnd, "end");
        runner.Run();
        runner.Run();
        Assert.Equal("begin entry begin entry", log.Take());
        // At 60 steps a second the real-time wait is over well before step 39, while the frame
        // wait, left at its default count, ends on step 40 for both runs.
        Step(39);
        Assert.Equal("entry entry", log.Take());
        Step();
        Assert.Equal("entry end entry end", log.Take());

        runner.SceneObject.Active = false;
        runner.Run();
        Assert.Equal("", log.Take());
    }

    [Theory]
    [InlineData(QuickTimer.WaitType.NextFrames, 2.5f, 3, 3)]
    [InlineData(QuickTimer.WaitType.Seconds, 1, 30, 32)]
    public void A_timer_that_plays_once_completes_in_its_time_and_then_stays_silent(
        QuickTimer.WaitType type,
        float amount,
        int earliest,
        int latest
    )
    {
        // Equal bounds fix the duration. The time scale of 2 halves one second to about 30 steps,
        // while 2.5 frames take 3.
        var timer = Add(
            new QuickTimer
            {
                playOnce = true,
                delayType = QuickTimer.WaitType.NextFrames,
                timerType = type,
                time = new(amount, amount),
                timeScale = 2,
            }
        );
        var log = new SignalLog().On(timer.onStart, "start").On(timer.onComplete, "complete");
        // Each poll empties the log, so a "start" raised in the same step as "complete" would
        // spoil the match.
        Assert.InRange(StepUntil(() => log.Take() == "complete"), earliest, latest);

        timer.Enabled = false;
        timer.Enabled = true;
        StepSeconds(2);
        Assert.Equal("", log.Take());
    }

    private static T Add<T>(T behaviour)
        where T : Behaviour => new SceneObject("host").Add(behaviour);
}
