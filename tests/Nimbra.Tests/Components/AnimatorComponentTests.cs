/*
 * Checks the components that drive an Animator from outside: layer states, layer weights, the
 * wrapper with its direct play, and the time matcher. The constructor builds a shared rig with an
 * arm and three layers, and each test adds the component it needs, steps the world and reads the
 * animator or the arm. Timing matters, since fades and tweens advance only while the world is
 * stepped.
 */
namespace Nimbra.Tests;

public sealed class AnimatorComponentTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorComponentTests()
    {
        var rig = new SceneObject("Rig");
        _arm = rig.AddChild("Arm").Transform;
        // Idle is on layer 0, One is layer 1 and Two is layer 2, which are the numbers in names
        // such as State_2_Crossfade.
        _animator = rig.Add(
            new Animator
            {
                Controller = new()
                {
                    States = [new("Idle", new AnimationClip { Loops = true })],
                    UpperLayers =
                    [
                        new("One", [new("Rest", new AnimationClip())]),
                        new("Two", [new("Rest", new AnimationClip()), new("Wave", new AnimationClip()) { Tag = "Hi" }]),
                    ],
                },
            }
        );
    }

    [Fact]
    public void A_state_name_written_to_a_layer_cross_fades_it_in_the_default_time()
    {
        var states = _animator.SceneObject.Add(new AnimatorLayerState());
        Step();
        states.State_2_Crossfade = "Wave";
        // The default time lies between the two checks: the fade is still running after 0.2
        // seconds and over after 0.3.
        StepSeconds(0.2f);
        Assert.True(_animator.IsInTransition(2));
        StepSeconds(0.1f);
        Assert.Equal(Animator.Hash("Wave"), states.State_2_Int);
        Assert.False(_animator.IsInTransition(2));
    }

    [Fact]
    public void A_cross_fade_written_before_the_first_frame_blends_over_the_default_time()
    {
        var rig = new SceneObject("Waver");
        var hand = rig.AddChild("Hand").Transform;
        var up = AnimationTrack.Through("Hand", TrackKind.Offset, (0, Vector3.Up));
        rig.Add(
            new Animator
            {
                Controller = new()
                {
                    States = [new("Idle", new AnimationClip()), new("Wave", new AnimationClip { Tracks = [up] })],
                },
            }
        );
        // Written before any step, so the animator has not yet played a frame; the fade must still
        // blend instead of jumping to Wave.
        rig.Add(new AnimatorLayerState()).State_0_Crossfade = "Wave";
        // About halfway through the default time, so the hand has covered roughly half of its one
        // unit.
        StepSeconds(0.125f);
        Assert.InRange(hand.LocalPosition.Y, 0.4f, 0.6f);
        StepSeconds(0.15f);
        Near.Equal(Vector3.Up, hand.LocalPosition);
    }

    [Fact]
    public void Weight_tweens_replace_one_another_per_layer_and_a_switch_reads_any_weight_above_zero()
    {
        var weights = _animator.SceneObject.Add(new AnimatorLayerWeight());
        Step();
        weights.Weight_1 = 0;
        weights.Weight_2 = 0;
        weights.Weight_2_Tween = 1;
        // Starting a tween on layer 1 must leave the one on layer 2 running, while the next line
        // replaces the layer 1 target of 1 with 0.5.
        weights.Weight_1_Tween = 1;
        weights.Weight_1_Tween = 0.5f;
        StepSeconds(0.5f);
        Assert.Equal((0.5f, 1f), (weights.Weight_1, weights.Weight_2));
        weights.Weight_1 = 0.01f;
        Assert.True(weights.Weight_1_Tween_Switch);
        // Writing the switch starts a tween towards zero, so it is read again only after that has
        // had time to finish.
        weights.Weight_1_Tween_Switch = false;
        StepSeconds(0.5f);
        Assert.False(weights.Weight_1_Tween_Switch);
    }

    [Fact]
    public void The_wrapper_tells_states_by_name_or_tag_and_tweens_a_parameter_from_its_current_value()
    {
        var wrapper = _animator.SceneObject.Add(new AnimatorWrapper());
        Step();
        wrapper.SetFloat("speed", 2);
        // A null start means the current value, so a linear tween from 2 to 4 stands at 3 after
        // half of its second.
        var tween = wrapper.DoFloat("speed", null, 4, 1)!.SetEase(Ease.Linear);
        StepSeconds(0.5f);
        Assert.Equal(3, _animator.GetFloat("speed"), 0.05f);
        Assert.True(wrapper.IsAtState("Idle"));
        Assert.False(wrapper.IsBeforeState("Idle"));
        Assert.Equal(Animator.Hash("Idle"), wrapper.GetHash("Idle"));

        // The tween still has half a second to run, so it is the destruction that kills it.
        wrapper.DestroyNow();
        Assert.True(tween.IsKilled);
    }

    /// <summary>
    /// The clip lasts one second and lifts the arm by one unit. A looping clip without an override
    /// never finishes. Two loops of type 1 go up and back, ending at zero after 2 seconds. Speed 2
    /// ends a single pass at 0.5 seconds with the arm up. Only the sign of ends matters: negative
    /// means still playing.
    /// </summary>
    [Theory]
    [InlineData(true, null, 0, 1, 3, -1)]
    [InlineData(false, 2, 1, 1, 2, 1)]
    [InlineData(false, null, 0, 2, 0.5f, 1)]
    public void Direct_play_samples_a_clip_for_its_loops_at_its_speed(
        bool loops,
        int? overrideLoops,
        int loopType,
        float speed,
        float seconds,
        int ends
    )
    {
        var clip = new AnimationClip
        {
            Loops = loops,
            Tracks = [AnimationTrack.Through("Arm", TrackKind.Offset, (0, Vector3.Zero), (1, Vector3.Up))],
        };
        var wrapper = _animator.SceneObject.Add(new AnimatorWrapper());
        var settings = new AnimatorWrapper.DirectPlayParams
        {
            overrideLoops = overrideLoops,
            loopType = (AnimatorWrapper.DirectPlayParams.PlayLoopType)loopType,
            speed = speed,
        };
        var tween = wrapper.DirectPlay(clip, settings)!;
        // The two checks straddle the expected end by 0.05 seconds on either side.
        StepSeconds(seconds - 0.05f);
        Assert.False(tween.IsDone);
        StepSeconds(0.1f);
        Assert.Equal(ends < 0, !tween.IsDone);
        if (ends > 0)
            Near.Equal(overrideLoops == 2 ? Vector3.Zero : Vector3.Up, _arm.LocalPosition);

        // A new direct play ends the previous one, which matters most in the endless case, where
        // the first is still running.
        var second = wrapper.DirectPlay(clip)!;
        Assert.True(tween.IsDone && !second.IsDone);
    }

    [Fact]
    public void The_time_matcher_skips_a_destroyed_target_and_keeps_setting_the_others()
    {
        var other = new SceneObject("Other").Add(new Animator());
        var gone = new SceneObject("Gone").Add(new Animator());
        var matcher = new SceneObject("Matcher").Add(
            new AnimatorTimeMatcher
            {
                baseAnimator = _animator,
                targetAnimators = [new() { animator = gone }, new() { animator = other, paramName = "t" }],
            }
        );
        gone.SceneObject.DestroyNow();
        StepSeconds(1.5f);
        Assert.Equal(_animator.GetCurrentStateInfo(0).NormalizedTime, other.GetFloat("t"), 0.02f);
        // The time is passed on unwrapped: it goes past 1 while Idle loops.
        Assert.InRange(other.GetFloat("t"), 1.4f, 1.5f);
        Assert.NotNull(matcher);
    }
}
