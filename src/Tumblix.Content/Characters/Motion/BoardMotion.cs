/*
 * Builds the eleven animator states for skateboarding from a few fixed poses and some functions of
 * a phase. Each pose copies an earlier one through `with`, so a change to Stance reaches all the
 * others. Static fields are set in the order they are written, so a pose must stand below the one
 * it copies. The phase functions run only while States builds its clips, when PoseClips samples
 * them into keys, and not while a racer moves.
 */
using Nimbra;
using static Tumblix.Content.PoseClips;

namespace Tumblix.Content;

/// <summary>How a character rides a skateboard: side on, left foot first, looking where it goes.</summary>
internal static class BoardMotion
{
    private static readonly FigurePose Stance = new()
    {
        Lean = new(3, 55, 0),
        Look = new(-3, -42, 0),
        LeftHand = new(-0.24f, 0.47f, 0.33f),
        RightHand = new(0.28f, 0.47f, -0.31f),
        LeftFoot = new(-0.04f, 0, 0.2f),
        RightFoot = new(-0.02f, 0, -0.23f),
        LeftFootTurn = new(0, 45, 0),
        RightFootTurn = new(0, 85, 0),
    };

    /// <summary>
    /// Changes only body, head and hands, so the feet stay where Stance plants them on the deck. It
    /// opens both hops and the landing, and Carve and Grab rock around it.
    /// </summary>
    private static readonly FigurePose Crouch = Stance with
    {
        Shift = new(-0.04f, -0.1f, 0),
        Lean = new(14, 50, 0),
        Look = new(-10, -44, 8),
        LeftHand = new(-0.45f, 0.48f, 0.26f),
        RightHand = new(0.48f, 0.48f, -0.16f),
    };

    private static readonly FigurePose Soaring = Stance with
    {
        Shift = new(0, 0.04f, 0),
        LeftHand = new(-0.47f, 0.8f, 0.34f),
        RightHand = new(0.5f, 0.82f, -0.3f),
    };

    /// <summary>High enough for the board to turn over beneath it.</summary>
    private static readonly FigurePose Clear = Soaring with
    {
        Lift = 0.18f,
        LeftFoot = new(-0.08f, 0.12f, 0.3f),
        RightFoot = new(0.04f, 0.1f, -0.32f),
    };

    /// <summary>
    /// Landing leads to Run, where the other two modes go to Idle. Die names no follower, so its
    /// last pose holds.
    /// </summary>
    public static AnimatorState[] States() =>
        [
            Cycle(2.4f, Idle).As(AnimationState.Idle, fade: 0.2f),
            Cycle(1.5f, Carve).As(AnimationState.Run, fade: 0.15f),
            Hop(spin: 0).As(AnimationState.Jump, fade: 0.05f, then: AnimationState.Fall),
            Hop(spin: 360).As(AnimationState.DoubleJump, fade: 0.05f, then: AnimationState.Fall),
            Cycle(0.6f, phase => Rocking(Soaring, Wave(phase))).As(AnimationState.Fall, fade: 0.2f),
            Once((0, Crouch), (0.1f, Crouch), (0.3f, Stance))
                .As(AnimationState.Landing, fade: 0.05f, then: AnimationState.Run),
            Cycle(0.8f, phase => Carve(phase) with { Look = new(-22, -44, 8) }).As(AnimationState.ClimbUp),
            Cycle(0.8f, phase => Carve(phase) with { Look = new(6, -44, 8) }).As(AnimationState.ClimbDown),
            Cycle(1.2f, Grab).As(AnimationState.Fly, fade: 0.2f),
            Cycle(0.5f, Cheer).As(AnimationState.Win),
            Once((0, Soaring), (0.35f, Crouch with { Lean = new(-30, 55, 0), Look = new(-20, 0, 10) }))
                .As(AnimationState.Die),
        ];

    /// <summary>
    /// Rocking at a quarter strength swings the lean by 1.25 degrees either way. Wave takes whole
    /// multiples of the phase, so the loop closes.
    /// </summary>
    private static FigurePose Idle(float phase) =>
        Rocking(Stance, 0.25f * Wave(phase)) with
        {
            Shift = Vector3.Up * (0.014f * Wave(2 * phase)),
        };

    /// <summary>
    /// This Shift replaces the one in Crouch instead of adding to it: the height runs from -0.085
    /// to -0.035, twice for each sway to the side.
    /// </summary>
    private static FigurePose Carve(float phase) =>
        Rocking(Crouch, Wave(phase)) with
        {
            Shift = new(0.04f * Wave(phase) - 0.03f, 0.025f * Wave(2 * phase) - 0.06f, 0.02f),
        };

    /// <summary>
    /// With a spin of 360 the yaw keys are 0, 72, 288 and 360, so the turn is fastest in the middle
    /// and ends on the heading that Fall starts from. With 0 they all stay 0.
    /// </summary>
    private static AnimationClip Hop(float spin) =>
        Once(
            (0, Crouch),
            (0.12f, Clear with { Stretch = 1.1f, Tumble = new(0, spin * 0.2f, 0) }),
            (0.34f, Clear with { Tumble = new(0, spin * 0.8f, 0) }),
            (0.5f, Soaring with { Tumble = new(0, spin, 0) })
        );

    /// <summary>
    /// Both hands are set after Rocking and so lose its balancing: only body and head still rock.
    /// </summary>
    private static FigurePose Grab(float phase) =>
        Rocking(Crouch, 0.4f * Wave(phase)) with
        {
            RightHand = new(0.28f, 0.08f, -0.05f),
            LeftHand = Soaring.LeftHand,
        };

    private static FigurePose Cheer(float phase) =>
        Rocking(Soaring, Wave(phase)) with
        {
            Shift = Vector3.Up * (0.05f * Wave(phase)),
            Look = new(-16, -20, 0),
        };

    /// <summary>
    /// Tips a pose over its toes, or for a negative amount its heels, with the arms keeping the balance.
    /// </summary>
    private static FigurePose Rocking(FigurePose pose, float amount) =>
        pose with
        {
            Lean = pose.Lean + new Vector3(5, 5, 0) * amount,
            Look = pose.Look - new Vector3(3, 5, 0) * amount,
            LeftHand = pose.LeftHand + Vector3.Up * (0.04f + 0.07f * amount),
            RightHand = pose.RightHand + Vector3.Up * (0.04f - 0.07f * amount),
        };
}
