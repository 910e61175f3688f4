/*
 * Checks the texts logged by the duration debugger and by the repeated profiler. Both measure
 * against TestClock, which moves when a test advances it, so the expected times are exact.
 */
namespace Nimbra.Tests;

public class DiagnosticsTests : WorldTest
{
    [Fact]
    public void One_debugger_ends_what_another_started()
    {
        new SceneObject("start").Add(new DurationDebugger { startLabel = "boot" });
        // The two stages make this component act twice while it is destroyed. The first finds the
        // running timer and reports 250ms; the second finds it already ended.
        var end = new SceneObject("end").Add(
            new DurationDebugger { end = true, monoStage = LifecycleStage.Disable | LifecycleStage.Destroy }
        );
        TestClock.Advance(TimeSpan.FromMilliseconds(250));

        end.DestroyNow();

        Assert.Equal(
            [
                "DurationDebugger: boot: Load start",
                "DurationDebugger: boot: Load took 250ms",
                "DurationDebugger: Load has not started",
            ],
            Logged.Select(line => line.Text)
        );
    }

    [Fact]
    public void Nested_actions_are_reported_by_name()
    {
        var profiling = new ProfilerUtils.RepeatedProfiling();
        foreach (var name in new[] { "outer", "inner" })
        {
            profiling.BeginAction(name);
            TestClock.Advance(TimeSpan.FromMilliseconds(2));
        }
        // EndAction takes no name and closes the innermost action first. Inner began after the
        // first 2 ms and lasts 2, while outer spans both steps and lasts 4; at 10,000 ticks a
        // millisecond that gives 20,000 and 40,000. The total counts the nested time once.
        profiling.EndAction();
        profiling.EndAction();
        profiling.IncrementRepetition();

        profiling.Print();

        Assert.Equal(
            "Total time: 4.00ms, 2 actions, avg 1 actions/rep. (layers = 2) \n"
                + " - inner: x1 => 2.0ms => avg 20,000.0 ticks \n"
                + " - outer: x1 => 4.0ms => avg 40,000.0 ticks \n",
            Assert.Single(Logged).Text
        );
    }
}
