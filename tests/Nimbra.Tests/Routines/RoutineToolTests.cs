/*
 * Checks the routine runner, the polled waits and the executor by counting calls and frames. Every
 * test uses an Executor on its own host object, and disabling, deactivating or destroying that
 * host shows what happens to pending work.
 */
namespace Nimbra.Tests;

public class RoutineToolTests : WorldTest
{
    private readonly Executor _host;
    private int _calls;

    public RoutineToolTests() => _host = new SceneObject("host").Add<Executor>();

    [Fact]
    public void The_runner_pauses_with_a_disabled_owner_and_drops_a_destroyed_one()
    {
        RoutineRunner.Global.AddRoutine(Count(), _host);
        Step(2);
        _host.Enabled = false;
        Step(5);
        // One move on adding and one in each of the two steps make 3: the runner does not wait out
        // the yielded 100 seconds. Disabled, the routine stands still but stays listed.
        Assert.Equal((3, 1), (_calls, RoutineRunner.Global.Routines.Count));

        _host.DestroyNow();
        Step();
        Assert.Empty(RoutineRunner.Global.Routines);

        IEnumerator<Wait> Count()
        {
            for (_calls = 1; ; _calls++)
                yield return Wait.Seconds(100);
        }
    }

    [Fact]
    public void Polled_waits_release_on_the_expected_frame()
    {
        Assert.Equal(3, FramesOf(new WaitForCountdown(3)));
        // Half a delta keeps rounding away from the limit. At factor 2 the time is covered in 2
        // frames and without a factor in 4; the measured counts are one higher.
        Assert.Equal(3, FramesOf(new WaitForSecondsScaled(3.5f * Time.PhysicsDelta, () => 2)));
        Time.Scale = 0;
        Assert.Equal(5, FramesOf(new WaitForSecondsRealtimeScaled(3.5f * Time.PhysicsDelta, null)));

        int FramesOf(PolledWait wait)
        {
            var routine = _host.StartRoutine(Waits.Then(wait, null));
            return StepUntil(() => routine.IsDone);
        }
    }

    [Fact]
    public void The_executor_counts_periods_and_stops_when_disabled()
    {
        var completed = false;
        _host.ScheduleRepeat(() => _calls++, duration: 1, period: 0.5f, realtime: false, () => completed = true);
        StepUntil(() => completed);
        // Both ends count: calls fall at 0, 0.5 and 1.
        Assert.Equal(3, _calls);

        _host.RunUpdate(() => _calls++);
        Step(2);
        _host.Enabled = false;
        Step(2);
        // RunUpdate adds one call at once and one in each of two steps, 3 + 3 = 6, and none after
        // disabling.
        Assert.Equal(6, _calls);
    }

    [Fact]
    public void A_delayed_action_never_runs_inside_the_call_nor_after_deactivation()
    {
        Time.Scale = 0;
        // The amounts 1, 10 and 100 show in the total which actions ran. The last one waits on
        // stopped game time and is dropped when the host is deactivated, so 11 remains.
        _host.DelayAction(() => _calls += 1, 0);
        _host.DelayAction(() => _calls += 10, 0.1f, ignoreTimeScale: true);
        _host.DelayAction(() => _calls += 100, 0.1f);
        Assert.Equal(0, _calls);
        StepSeconds(0.2f);

        _host.SceneObject.Active = false;
        _host.SceneObject.Active = true;
        Time.Scale = 1;
        StepSeconds(1);
        Assert.Equal(11, _calls);
    }
}
