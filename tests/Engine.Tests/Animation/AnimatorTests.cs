/*
 * Checks a single-layer animator: cross fades, clip events, triggers, exits and long loops. The
 * constructor makes a rig with one arm resting at (1, 0, 0), and each test gives it a controller,
 * which starts in its first state. World steps then move time on, and the arm's position or the
 * state's name tells what played. Hold makes constant poses, so a blended position shows the
 * fade's weight directly.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        _animator = new SceneObject("Rig").Add(new Animator());
        _arm = _animator.SceneObject.AddChild("Arm", new(1, 0, 0)).Transform;
    }

    [Fact]
    public void A_cross_fade_blends_from_the_shown_pose_and_lets_unused_channels_rest()
    {
        _animator.Controller = Controller(new("Up", Hold(new(0, 2, 0))), new("Out", Hold(new(0, 0, 4))));
        Step();
        Near.Equal(new Vector3(1, 2, 0), _arm.LocalPosition);

        _animator.CrossFade("Out", 0.5f);
        // Half of the fade has passed, so the arm has half of Up's 2 in y and half of Out's 4 in
        // z.
        StepSeconds(0.25f);
        Near.Equal(new Vector3(1, 1, 2), _arm.LocalPosition);

        // The new controller also has a state called Out, and the animator stays in it rather than
        // starting at Other, which would put the arm at (2, 1, 1). The unfinished fade is dropped,
        // so nothing of Up is left in y.
        _animator.Controller = Controller(new("Other", Hold(Vector3.One)), new("Out", Hold(new(0, 0, 9))));
        Step();
        Near.Equal(new Vector3(1, 0, 9), _arm.LocalPosition);
    }

    /// <summary>
    /// CrossFade takes a fraction of a clip's length and CrossFadeInSeconds takes seconds; with
    /// clips of one second, 0.5 means the same to both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cross_fade_asked_for_before_the_first_frame_blends_over_its_time(bool byFraction)
    {
        _animator.Controller = Controller(new("Up", Hold(new(0, 2, 0))), new("Out", Hold(new(0, 0, 4))));
        if (byFraction)
            _animator.CrossFade("Out", 0.5f);
        else
            _animator.CrossFadeInSeconds("Out", 0.5f);
        // It leaves from the first state, where the first frame would have started.
        StepSeconds(0.25f);
        Near.Equal(new Vector3(1, 1, 2), _arm.LocalPosition);
        // During a fade the current state info still names the state being left, while State
        // already names the one being entered.
        Assert.Equal(("Up", "Out"), (_animator.GetCurrentStateInfo(0).Name, _animator.State.Name));
        StepSeconds(0.25f);
        Near.Equal(new Vector3(1, 0, 4), _arm.LocalPosition);
        Assert.False(_animator.IsInTransition(0));
    }

    [Fact]
    public void Clip_events_fire_once_a_loop_at_the_animators_speed_until_a_trigger_leads_on()
    {
        var steps = _animator.SceneObject.Add(new StepCounter());
        // The event finds its method by name on a component of the animator's own object and
        // passes it the 1.
        var walk = new AnimationClip { Loops = true, Events = [new(0.5f, nameof(StepCounter.Count), 1)] };
        _animator.Controller = Controller(
            new("Walk", walk) { Transitions = [new("Stand") { When = animator => animator.TakeTrigger("halt") }] },
            new("Stand", new AnimationClip())
        );
        _animator.Speed = 2;
        // Two seconds at double speed play the one-second clip four times, so the event fires four
        // times. The two seconds after the trigger must add none.
        StepSeconds(2);
        _animator.SetTrigger("halt");
        StepSeconds(2);
        Assert.Equal((4, "Stand"), (steps.Total, _animator.State.Name));
    }

    [Fact]
    public void A_state_is_left_once_even_if_its_exit_plays_another()
    {
        var exit = new PlaysOnExit();
        _animator.Controller = Controller(
            new("Walk", new AnimationClip()) { Behaviours = [exit] },
            new("Stand", new AnimationClip())
        );
        Step();
        // Play takes effect at once, with no step in between. The exit behaviour calls Play again
        // from inside this call, yet the exit must be told once and the state must end as Stand.
        _animator.Play("Stand");
        Assert.Equal((1, "Stand"), (exit.Calls, _animator.State.Name));
    }

    [Fact]
    public void A_loop_keeps_its_pace_after_days_of_play()
    {
        var slide = AnimationTrack.Through("Arm", TrackKind.Offset, (0, Vector3.Zero), (1, Vector3.Up));
        _animator.Controller = new() { States = [new("Idle", new AnimationClip { Loops = true, Tracks = [slide] })] };
        // Near 1,000,000 a float moves in steps of 0.0625, so adding 1/60 a frame to one running
        // float would change nothing and the arm would stand still. Half a second must still bring
        // it halfway up.
        _animator.Play("Idle", normalizedTime: 1_000_000);
        StepSeconds(0.5f);
        Near.Equal(new Vector3(1, 0.5f, 0), _arm.LocalPosition);
    }

    private static AnimatorController Controller(AnimatorState first, AnimatorState second) =>
        new() { States = [first, second] };

    private static AnimationClip Hold(Vector3 offset) =>
        new() { Tracks = [AnimationTrack.Through("Arm", TrackKind.Offset, (0, offset))] };

    private sealed class PlaysOnExit : StateBehaviour
    {
        /// <summary>
        /// Counts before the test for ten, so an exit told a second time shows up as 2 or more.
        /// </summary>
        public int Calls { get; private set; }

        public override void OnStateExit(Animator animator, StateInfo state, int layer)
        {
            // Bounded, since a stack overflow would take the whole test run with it.
            if (++Calls < 10)
                animator.Play("Stand");
        }
    }

    private sealed class StepCounter : Behaviour
    {
        public int Total { get; private set; }

        public void Count(int steps) => Total += steps;
    }
}
