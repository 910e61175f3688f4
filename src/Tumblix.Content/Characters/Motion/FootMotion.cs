/*
 * Builds the animator states for running, jumping, climbing and the rest on foot, plus the
 * greeting used for portraits. Looping moves are functions of a phase from 0 to 1, which Cycle
 * samples into keys; the others are short lists of timed poses for Once. A loop closes only if its
 * pose is the same at phase 0 and 1, so every Wave here takes a whole multiple of the phase, and
 * the stride curves end on the value they start with.
 */
using Nimbra;
using static Tumblix.Content.PoseClips;

namespace Tumblix.Content;

/// <summary>How a character moves on its own feet.</summary>
internal static class FootMotion
{
    // One foot's way through a stride. It is on the ground for the first fifth, going back as fast as the ground does.
    private static readonly Curve StrideReach = Curve.Smooth(
        (0, 0.26f),
        (0.2f, -0.27f),
        (0.38f, -0.4f),
        (0.64f, 0),
        (0.88f, 0.36f),
        (1, 0.26f)
    );
    /// <summary>
    /// Highest at 0.42, just as the foot swings through behind the body, and close to zero during
    /// the first fifth, when the foot is on the ground.
    /// </summary>
    private static readonly Curve StrideHeight = Curve.Smooth(
        (0, 0),
        (0.18f, 0.02f),
        (0.42f, 0.33f),
        (0.82f, 0.2f),
        (1, 0)
    );
    /// <summary>
    /// Degrees, positive pointing the toes down: the foot lands slightly heel first at -10, pushes
    /// off at 25, trails at 105 and is drawn up to -45 before the next contact.
    /// </summary>
    private static readonly Curve StrideToes = Curve.Smooth((0, -10), (0.2f, 25), (0.42f, 105), (0.86f, -45), (1, -10));

    private static readonly FigurePose Crouch = new()
    {
        Stretch = 0.82f,
        Shift = new(0, -0.07f, 0),
        Lean = new(12, 0, 0),
        Hands = new(0.46f, 0.45f, 0.05f),
        Feet = new(0.19f, 0, 0),
    };

    private static readonly FigurePose Tuck = new()
    {
        Stretch = 0.94f,
        Lean = new(22, 0, 0),
        Look = new(14, 0, 0),
        Hands = new(0.3f, 0.47f, 0.3f),
        Feet = new(0.14f, 0.24f, 0.2f),
        Toes = 20,
    };

    /// <summary>
    /// A run cycle holds two footfalls, hence twice StepSeconds. At 0.4 seconds a grounded foot
    /// goes back 0.53 in 0.08 seconds, about 6.6 units a second, so a new step time or reach also
    /// changes the ground speed that the feet match. Greeting has no AnimationState to be named
    /// after, so it is constructed directly instead of through As.
    /// </summary>
    public static AnimatorState[] States() =>
        [
            Cycle(3.6f, Idle).As(AnimationState.Idle, fade: 0.14f),
            Cycle(2 * Animations.StepSeconds, Run).As(AnimationState.Run, fade: 0.1f),
            Jump().As(AnimationState.Jump, fade: 0.06f, then: AnimationState.Fall),
            Flip().As(AnimationState.DoubleJump, fade: 0.05f, then: AnimationState.Fall),
            Cycle(0.45f, Fall).As(AnimationState.Fall, fade: 0.2f),
            Once((0, Crouch), (0.08f, Crouch), (0.25f, FigurePose.Rest))
                .As(AnimationState.Landing, fade: 0.05f, then: AnimationState.Idle),
            Cycle(0.45f, Climb).As(AnimationState.ClimbUp),
            Cycle(0.45f, phase => Climb(1 - phase)).As(AnimationState.ClimbDown),
            Cycle(0.9f, Fly).As(AnimationState.Fly, fade: 0.25f),
            Cycle(1.1f, Cheer).As(AnimationState.Win),
            Topple().As(AnimationState.Die, fade: 0.05f),
            new(Animations.Greeting, Cycle(0.6f, Greet)),
        ];

    private static FigurePose Idle(float phase)
    {
        // Three breaths in a cycle of 3.6 seconds make one every 1.2 seconds. Head and hands
        // follow the chest 0.15 of a breath later, which is 0.18 seconds.
        var (breath, lateBreath) = (Wave(3 * phase), Wave(3 * phase - 0.15f));
        return new()
        {
            Stretch = 1 + 0.015f * breath,
            Shift = new(0.015f * Wave(phase), 0.012f * breath, 0),
            Lean = new(0, 4 * Wave(phase), 0),
            Look = new(-2 - 1.5f * lateBreath, 9 * Wave(phase), 4 * Wave(phase + 0.2f)),
            Hands = Rig.Hand + new Vector3(0.012f, 0.022f, 0) * lateBreath,
        };
    }

    private static FigurePose Run(float phase)
    {
        // The left foot is half a stride away from the right. The remainder keeps it within the
        // curves' range: phase 0.7 gives 0.2.
        var other = (phase + 0.5f) % 1;
        // Lowest at phases 0.1 and 0.6, the middle of each foot's time on the ground, and highest
        // at 0.35 and 0.85.
        var bounce = Wave(2 * phase - 0.45f);
        // Peaks at phase 0.88, where the right foot reaches farthest forward. The right arm gets
        // the negative and is then farthest back, so arms and legs swing in opposition.
        var swing = Wave(phase + 0.37f);
        return new()
        {
            Stretch = 1 + 0.035f * bounce,
            Shift = new(0.025f * Wave(phase + 0.1f), 0.045f + 0.035f * bounce, 0.03f),
            Lean = new(14, -13 * swing, -3 * Wave(phase + 0.1f)),
            Look = new(-10 + 2.5f * Wave(2 * phase - 0.6f), 10 * swing, 1.5f * Wave(phase)),
            RightFoot = Step(phase),
            LeftFoot = FigurePose.Mirrored(Step(other)),
            RightFootTurn = new(StrideToes.Evaluate(phase), 0, 0),
            LeftFootTurn = new(StrideToes.Evaluate(other), 0, 0),
            RightHand = Arm(-swing),
            LeftHand = FigurePose.Mirrored(Arm(swing)),
        };

        // Gives a place for the right foot; the left one needs Mirrored, as do the arms.
        static Vector3 Step(float at) => new(0.14f, StrideHeight.Evaluate(at), StrideReach.Evaluate(at));
        // The square lifts the hand at both ends of the swing: 0.65 high when ahead is 1 or -1,
        // and 0.52 at 0.
        static Vector3 Arm(float ahead) =>
            new(0.41f - 0.05f * ahead, 0.52f + 0.13f * ahead * ahead, 0.08f + 0.29f * ahead);
    }

    private static AnimationClip Jump()
    {
        var leap = new FigurePose
        {
            Stretch = 1.16f,
            Lean = new(2, -10, 0),
            Look = new(-10, 8, 6),
            RightHand = new(0.56f, 0.92f, 0.14f),
            LeftHand = new(-0.44f, 0.48f, -0.18f),
            RightFoot = new(0.13f, -0.04f, -0.12f),
            LeftFoot = new(-0.15f, 0.17f, 0.2f),
            Toes = 35,
        };
        // The two foot turns set here replace those that Toes gave the leap.
        var peak = leap with
        {
            Stretch = 0.97f,
            Lean = new(8, 0, 0),
            Look = new(-4, 0, 0),
            Hands = new(0.57f, 0.78f, 0),
            RightFoot = new(0.18f, 0.2f, -0.28f),
            LeftFoot = new(-0.18f, 0.2f, 0.24f),
            RightFootTurn = new(75, 0, 0),
            LeftFootTurn = new(-25, 0, 0),
        };
        // The peak is keyed twice to hang in the air for 0.14 seconds before Fall takes over at
        // the end of the clip.
        return Once((0, Crouch), (0.1f, leap), (0.24f, leap with { Stretch = 1.07f }), (0.46f, peak), (0.6f, peak));
    }

    /// <summary>
    /// Turns forward once, fastest in the middle. The last key is the first pose of Fall after a
    /// full 360 degrees, so the figure is upright and already in the attitude that follows.
    /// </summary>
    private static AnimationClip Flip() =>
        Once(
            (0, Tuck),
            (0.12f, Tuck with { Tumble = new(110, 0, 0) }),
            (0.3f, Tuck with { Tumble = new(290, 0, 0) }),
            (0.48f, Fall(0) with { Tumble = new(360, 0, 0) })
        );

    private static FigurePose Fall(float phase)
    {
        // A quarter cycle between the two makes hands and feet circle instead of moving to and
        // fro.
        var (kick, flap) = (Wave(phase), Wave(phase + 0.25f));
        return new()
        {
            Stretch = 1.05f,
            Look = new(9, 0, 2 * kick),
            RightHand = new(0.56f, 0.83f + 0.07f * flap, 0.09f * kick),
            LeftHand = new(-0.56f, 0.83f - 0.07f * flap, -0.09f * kick),
            RightFoot = new(0.18f, 0.05f + 0.05f * flap, -0.12f * kick),
            LeftFoot = new(-0.18f, 0.05f - 0.05f * flap, 0.12f * kick),
            Toes = 20,
        };
    }

    private static FigurePose Climb(float phase)
    {
        // The right hand rises with the left foot, then the sides change over. A quarter cycle
        // ahead, `away` draws a hand back to 0.25 while it reaches up and presses it forward to
        // 0.35 while it pulls down. Played backwards for ClimbDown, the hand is forward on its way
        // up instead.
        var (pull, away) = (Wave(phase), 0.05f * Wave(phase + 0.25f));
        return new()
        {
            Shift = new(0.035f * pull, 0.02f * Wave(2 * phase), 0.04f),
            Lean = new(-4, 0, 6 * pull),
            Look = new(-16, 0, -4 * pull),
            RightHand = new(0.4f, 0.74f + 0.17f * pull, 0.3f - away),
            LeftHand = new(-0.4f, 0.74f - 0.17f * pull, 0.3f + away),
            RightFoot = new(0.18f, 0.12f - 0.13f * pull, 0.18f + away),
            LeftFoot = new(-0.18f, 0.12f + 0.13f * pull, 0.18f - away),
        };
    }

    private static FigurePose Fly(float phase) =>
        new()
        {
            Lift = 0.05f * Wave(phase),
            Tumble = new(48, 0, 5 * Wave(phase + 0.2f)),
            Look = new(-35, 0, 0),
            Hands = new(0.58f, 0.68f + 0.04f * Wave(2 * phase), -0.06f * Wave(2 * phase + 0.2f)),
            RightFoot = new(0.12f, 0, -0.08f + 0.08f * Wave(2 * phase)),
            LeftFoot = new(-0.12f, 0, -0.08f - 0.08f * Wave(2 * phase)),
            Toes = 60,
        };

    private static FigurePose Cheer(float phase)
    {
        // The absolute value makes two hops of each cycle. Tumble uses the signed wave, so they
        // tilt to opposite sides.
        var hop = MathF.Abs(Wave(phase));
        // Lift stays 0 until hop passes 0.2, so the body stretches from its squash of 0.86 before
        // it leaves the ground. It tops out at 0.32.
        return new()
        {
            Lift = 0.4f * MathF.Max(0, hop - 0.2f),
            Stretch = 0.86f + 0.24f * MathF.Sqrt(hop),
            Tumble = new(0, 0, 8 * Wave(phase)),
            Look = new(-12 * hop, 0, 6 * Wave(phase)),
            Hands = new(0.46f + 0.12f * hop, 0.55f + 0.4f * hop, 0.12f),
            Feet = new(0.15f + 0.1f * hop, 0.06f * hop, 0),
            Toes = 30 * hop,
        };
    }

    private static AnimationClip Topple()
    {
        // Tumble turns the figure about its middle, so lying down would leave it in the air
        // without the negative Lift.
        var flat = new FigurePose
        {
            Lift = -0.5f,
            Tumble = new(-80, 0, 0),
            Look = new(0, 25, 0),
            Hands = new(0.56f, 0.66f, -0.1f),
            Feet = new(0.24f, 0.04f, 0),
        };
        // Thrown up and back, it lands at 0.45 seconds, bounces by 0.12 with the feet kicking up,
        // and settles. No state follows Die, so it stays down.
        return Once(
            (0, Crouch),
            (0.2f, flat with { Lift = 0.35f, Tumble = new(-40, 0, 0) }),
            (0.45f, flat),
            (0.57f, flat with { Lift = -0.38f, Feet = new(0.24f, 0.15f, 0.25f) }),
            (0.7f, flat)
        );
    }

    /// <summary>
    /// Only the right side is posed; left hand and foot keep their rest places. The waving hand
    /// moves along a slant, between (0.5, 0.77) and (0.42, 0.85).
    /// </summary>
    private static FigurePose Greet(float phase) =>
        new()
        {
            Lean = new(0, -4, 3),
            Look = new(-3, -4, 5),
            RightHand = new(0.46f + 0.04f * Wave(phase), 0.81f - 0.04f * Wave(phase), 0.27f),
            RightFoot = new(0.2f, 0.04f, 0.1f),
            RightFootTurn = new(-28, 20, 0),
        };
}
