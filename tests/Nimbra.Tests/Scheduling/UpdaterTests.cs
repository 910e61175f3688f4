/*
 * Checks the central updater, which calls registered objects in the fixed, normal and late passes
 * or at intervals. Probe records the passes it gets and can run an action from inside a call,
 * which lets the tests change the registrations while a pass is running. What a pass changes takes
 * effect for calls from the next one on.
 */
namespace Nimbra.Tests;

public class UpdaterTests : WorldTest
{
    [Fact]
    public void Only_registering_creates_the_host_and_each_pass_runs_on_its_own_time_base()
    {
        var probe = new Probe();
        Updater.UnregisterAll(probe);
        Assert.True(!Updater.IsRegistered(probe) && Updater.NotCreated);

        // With every bit set, -1 registers for all the passes at once, on scaled time.
        Updater.Register(probe, (UpdateType)(-1));
        Updater.Register(probe, UpdateType.Late, realtime: true);
        // Scaled and realtime registrations are separate, so this leaves the scaled Normal one in
        // place.
        Updater.Unregister(probe, UpdateType.Normal, realtime: true);
        Step();
        Assert.Equal(
            [(UpdateType.Fixed, false), (UpdateType.Normal, false), (UpdateType.Late, false), (UpdateType.Late, true)],
            probe.Passes
        );
    }

    [Fact]
    public void Changes_made_during_a_pass_apply_after_it()
    {
        Probe leaving = new(),
            joining = new();
        leaving.Then = () =>
        {
            Updater.Unregister(leaving);
            Updater.Register(joining);
            // The query already reflects the change, although the running pass does not yet act on
            // it.
            Assert.True(!Updater.IsRegistered(leaving) && Updater.IsRegistered(joining));
        };
        Updater.Register(leaving);

        Step(3);

        // Leaving runs in the first step; joining runs in the second and third.
        Assert.Equal((1, 2), (leaving.Passes.Count, joining.Passes.Count));
    }

    [Fact]
    public void An_interval_fires_at_once_and_then_up_to_its_count()
    {
        var entry = Updater.RegisterInterval(new Probe(), interval: 2, count: 3);
        Step();
        StepSeconds(1.9f);
        // Elapsed counts the firings, not the time: one at the start, and the next is not due
        // until 2 seconds have passed.
        Assert.Equal(1, entry.Elapsed);
        StepSeconds(10);
        Assert.Equal((3, true), (entry.Elapsed, entry.IsMarkedRemove));
    }

    [Fact]
    public void An_interval_registered_during_the_pass_waits_a_frame_and_can_be_cancelled_at_once()
    {
        Probe starter = new(),
            cancelled = new();
        Updater.IntervalUpdate doomed = null!,
            kept = null!;
        starter.Then = () =>
        {
            (doomed, kept) = (Updater.RegisterInterval(cancelled, 0), Updater.RegisterInterval(null, 0));
            Updater.UnregisterInterval(cancelled);
        };
        Updater.RegisterInterval(starter, count: 1);

        Step(3);

        // The first step is spent on registering, so kept fires in the two that follow.
        Assert.Equal((0, 2), (doomed.Elapsed, kept.Elapsed));
    }

    private sealed class Probe : IUpdatee, IIntervalUpdatee
    {
        public List<(UpdateType, bool)> Passes { get; } = [];

        public Action? Then { get; set; }

        public void DoUpdate(float dt, UpdateType updateType, bool realtime)
        {
            Passes.Add((updateType, realtime));
            Then?.Invoke();
        }

        /// <summary>
        /// Records nothing, so interval tests read the count from the entry.
        /// </summary>
        public void DoUpdateInterval(Updater.IntervalUpdate entry) => Then?.Invoke();
    }
}
