/*
 * Checks when routines resume, what ends them and where yielding tasks continue. Routines are
 * started on an inert behaviour, the world is stepped a known number of frames, and the frames or
 * ticks they recorded are compared with exact values. A routine runs up to its first wait as soon
 * as it is started, so the counts are one higher than the frames stepped.
 */
namespace Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly Inert _owner;
    private int _ticks;

    public RoutineTests() => _owner = new SceneObject("Owner").Add(new Inert());

    [Fact]
    public void Each_wait_takes_the_frames_that_it_should()
    {
        List<int> frames = [];
        Step();
        _owner.StartRoutine(Steps());
        Step(200);
        // At 60 frames a second, one second leads from frame 2 to 62. The end of the frame is
        // still 62, the physics step comes in 63, and half a real second takes 30 frames more, to
        // 93.
        Assert.Equal([1, 2, 62, 62, 63, 93, 100], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.Frame,
                Wait.Seconds(1),
                Wait.EndOfFrame,
                Wait.PhysicsStep,
                Wait.For(Nested()),
                Wait.Until(() => Time.Frame == 100),
            ];
            foreach (var wait in waits)
            {
                frames.Add(Time.Frame);
                yield return wait;
            }
            frames.Add(Time.Frame);
        }

        static IEnumerator<Wait> Nested()
        {
            // Stops scaled time, which the real seconds below must not depend on.
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_survives_disabling_but_ends_for_good_with_deactivation()
    {
        var routine = _owner.StartRoutine(Tick());
        _owner.Enabled = false;
        Step(2);
        Assert.Equal(3, _ticks);

        _owner.SceneObject.Active = false;
        _owner.SceneObject.Active = true;
        Step(2);
        // The count is still 3: making the object active again does not bring the routine back.
        Assert.Equal((3, true), (_ticks, routine.IsDone));
    }

    [Fact]
    public void A_failure_ends_only_its_own_routine()
    {
        _owner.StartRoutine(Fail());
        _owner.StartRoutine(Tick());
        Step(3);
        // One tick at the start and one in each of three frames, although the other routine threw
        // in the first of them.
        Assert.Equal(4, _ticks);
        Assert.Single(TakeErrors());

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_yielding_task_takes_one_turn_a_frame_on_the_main_thread()
    {
        List<int> threads = [];
        World.Run(() => _ = Loop());
        Step(5);
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 5), threads);

        async Task Loop()
        {
            while (true)
            {
                // The rest of the loop is posted to the current synchronization context, and each
                // step lets it take one turn.
                await Task.Yield();
                threads.Add(Environment.CurrentManagedThreadId);
            }
        }
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.Frame;
        }
    }
}
