/*
 * Checks the animator's layers, parameters and state behaviours, and the sampling of clips without
 * an animator. The constructor builds a rig with an arm and a leg, a base layer of two states and
 * a half-weight upper layer whose mask leaves out the leg. Tests either use that controller or put
 * their own in its place, then step the world and compare local positions, state names or log
 * lines. Offsets in clips are added to the place where a child rested, so expected positions hold
 * both parts.
 */
namespace Engine.Tests;

public sealed class AnimatorLayerTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly Transform _leg;

    public AnimatorLayerTests()
    {
        // The arm rests at (1, 0, 0) and the leg at (-1, 0, 0). Stand moves both, while Sit has no
        // track for the leg, so a leg that returns to rest shows that a channel the new state does
        // not drive is let go.
        _animator = new SceneObject("Rig").Add(new Animator());
        _arm = _animator.SceneObject.AddChild("Arm", new(1, 0, 0)).Transform;
        _leg = _animator.SceneObject.AddChild("Leg", new(-1, 0, 0)).Transform;
        _animator.Controller = new()
        {
            States =
            [
                new("Stand", Hold("Arm", new(0, 2, 0), "Leg", new(0, 2, 0))),
                new("Sit", Hold("Arm", new(0, 0, 4))),
            ],
            UpperLayers =
            [
                new(
                    "Wave",
                    [
                        new("Rest", new AnimationClip()),
                        new("Wave", Hold("Arm", new(0, 10, 0), "Leg", new(0, 10, 0))) { Tag = "Gesture" },
                    ]
                )
                {
                    // The wave clip does move the leg, so only the mask keeps it still. The second
                    // path matches no transform and must do no harm.
                    Weight = 0.5f,
                    Mask = new AvatarMask { Paths = [new("Leg", false), new("Nowhere/At/All", true)] },
                },
            ],
        };
    }

    [Fact]
    public void Two_layers_cross_fade_in_seconds_and_tell_their_states_every_frame()
    {
        Step();
        _animator.CrossFadeInSeconds("Sit", 0.5f, layer: 0);
        _animator.CrossFadeInSeconds(Animator.Hash("Wave"), 0.25f, layer: 1);
        // Forty frames last 0.67 seconds, past the end of both fades: the upper one ends at frame
        // 15 and the base one at frame 30.
        for (var frame = 1; frame <= 40; frame++)
        {
            Step();
            var seconds = frame / 60f;
            var (current, next) = (_animator.GetCurrentStateInfo(0), _animator.GetNextStateInfo(0));
            var (upper, upperNext) = (_animator.GetCurrentStateInfo(1), _animator.GetNextStateInfo(1));
            // The small margin puts frame 30, at 0.5 seconds, on the finished side despite
            // rounding.
            if (seconds < 0.5f - 1e-4f)
            {
                Assert.Equal(("Stand", "Sit", Animator.Hash("Sit")), (current.Name, next.Name, next.ShortNameHash));
                // Normalized time equals seconds here because a clip with no Length set runs as
                // one second long.
                Assert.Equal(seconds, next.NormalizedTime, 1e-4f);
                // Stand played one frame before the fade began, and goes on playing under it.
                Assert.Equal(seconds + 1 / 60f, current.NormalizedTime, 1e-4f);
            }
            else
                Assert.Equal(("Sit", "", 0), (current.Name, next.Name, next.ShortNameHash));
            if (seconds < 0.25f - 1e-4f)
                Assert.Equal(("Rest", "Wave", "Gesture"), (upper.Name, upperNext.Name, upperNext.Tag));
            else
                Assert.Equal(("Wave", "Gesture", false), (upper.Name, upper.Tag, _animator.IsInTransition(1)));
        }

        // The base sits (arm out 4); the wave at weight one half lifts the arm half of 10; its mask keeps the leg out.
        Near.Equal(new Vector3(1, 5, 2), _arm.LocalPosition);
        // The leg is back at rest: Sit does not drive it and the mask stops the wave.
        Near.Equal(new Vector3(-1, 0, 0), _leg.LocalPosition);
        // At full weight the layer replaces the base pose instead of adding to it, so the arm's z
        // drops from 2 to 0 although the base still sits at 4.
        _animator.SetLayerWeight(1, 1);
        Step();
        Near.Equal(new Vector3(1, 10, 0), _arm.LocalPosition);
    }

    [Fact]
    public void Play_without_a_layer_finds_the_first_layer_with_the_state_and_unknown_names_only_warn()
    {
        Step();
        _animator.Play("Wave");
        // Sit exists on layer 0 but not on layer 1, and a named layer is not searched beyond
        // itself. This call and the weight for the absent layer 7 give the two warnings counted
        // below.
        _animator.Play(Animator.Hash("Sit"), layer: 1);
        _animator.SetLayerWeight(7, 1);
        Step();
        Assert.Equal(("Stand", "Wave"), (_animator.GetCurrentStateInfo(0).Name, _animator.GetCurrentStateInfo(1).Name));
        // Reading an absent layer's weight gives 0 and logs nothing, as the count of two that
        // follows shows.
        Assert.Equal(0, _animator.GetLayerWeight(7));
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning));
        // Fixed by this code alone, so saved hashes and other machines agree.
        Assert.Equal(748080372, Animator.Hash("Wave"));
        Assert.NotEqual(Animator.Hash("Wave"), Animator.Hash("wave"));
    }

    [Fact]
    public void Parameters_read_back_as_they_were_set_and_a_trigger_is_taken_once()
    {
        _animator.SetBool("b", true);
        _animator.SetInteger("i", -7);
        // This is 2^24 + 1, the first whole number that a float cannot hold; kept as a float it
        // would come back as 16,777,216.
        _animator.SetInteger("big", 16_777_217);
        _animator.SetFloat("f", 0.25f);
        _animator.SetTrigger("t");
        // Reading a trigger through GetBool does not use it up, so the first TakeTrigger below
        // still succeeds.
        Assert.Equal(
            (true, -7, 0.25f, true),
            (_animator.GetBool("b"), _animator.GetInteger("i"), _animator.GetFloat("f"), _animator.GetBool("t"))
        );
        Assert.Equal(16_777_217, _animator.GetInteger("big"));
        Assert.True(_animator.TakeTrigger("t"));
        Assert.False(_animator.TakeTrigger("t"));
    }

    [Fact]
    public void State_behaviours_are_told_the_layer_they_run_on()
    {
        // One recorder hears both layers, so the list also fixes the order: the base enters first
        // as layer 0, and the first upper layer is number 1.
        var heard = new Recorder();
        _animator.Controller = new()
        {
            States = [new("Base", new AnimationClip()) { Behaviours = [heard] }],
            UpperLayers = [new("Top", [new("Top", new AnimationClip()) { Behaviours = [heard] }])],
        };
        Step();
        Assert.Equal(["Base@0", "Top@1"], heard.Entered);
    }

    [Fact]
    public void A_clip_is_sampled_onto_any_hierarchy_by_path_and_a_mask_or_missing_keys_leave_transforms_alone()
    {
        var doll = new SceneObject("Doll");
        var arm = doll.AddChild("Arm", new(1, 0, 0)).Transform;
        var hand = arm.SceneObject.AddChild("Hand", new(0, 1, 0)).Transform;
        var clip = new AnimationClip
        {
            Length = 2,
            Tracks =
            [
                AnimationTrack.Through("Arm", TrackKind.Turn, (0, Vector3.Zero), (2, new(0, 90, 0))),
                AnimationTrack.Through("Arm/Hand", TrackKind.Offset, (0, Vector3.Zero), (2, new(0, 0, 2))),
                new AnimationTrack("Arm/Hand", TrackKind.Stretch, new Curve(), new Curve(), new Curve()),
                AnimationTrack.Through("Missing", TrackKind.Offset, (0, Vector3.One)),
            ],
        };
        // Sampling at 1 and then at 2 shows that offsets start from the rest pose and do not pile
        // up: the hand ends at z = 2, where adding to the shown pose would give 3.
        clip.SampleAnimation(doll.Transform, 1);
        clip.SampleAnimation(doll.Transform, 2);
        Near.Equal(Quaternion.Euler(0, 90, 0), arm.LocalRotation);
        Near.Equal(new Vector3(0, 1, 2), hand.LocalPosition);
        // The stretch track has curves without keys, so the scale stays at one instead of falling
        // to zero.
        Assert.Equal(Vector3.One, hand.LocalScale);

        // Time 0 turns the arm back to no rotation, but the masked hand keeps its z of 2 from the
        // sample before.
        clip.SampleAnimation(doll.Transform, 0, new AvatarMask { Paths = [new("Arm/Hand", false), new("Gone", true)] });
        Near.Equal(Quaternion.Identity, arm.LocalRotation);
        Near.Equal(new Vector3(0, 1, 2), hand.LocalPosition);
        // A clip without tracks must simply not throw.
        new AnimationClip().SampleAnimation(doll.Transform, 0.5f);
    }

    /// <summary>
    /// A single key at time 0 gives the same offset at whatever time the clip is sampled, so
    /// expected poses depend on fade and layer weights alone.
    /// </summary>
    private static AnimationClip Hold(
        string path,
        Vector3 offset,
        string? other = null,
        Vector3 otherOffset = default
    ) =>
        new()
        {
            Tracks =
            [
                AnimationTrack.Through(path, TrackKind.Offset, (0, offset)),
                .. other is null ? [] : new[] { AnimationTrack.Through(other, TrackKind.Offset, (0, otherOffset)) },
            ],
        };

    private sealed class Recorder : StateBehaviour
    {
        public List<string> Entered { get; } = [];

        public override void OnStateEnter(Animator animator, StateInfo state, int layer) =>
            Entered.Add($"{state.Name}@{layer}");
    }
}
