/*
 * Builds the animator states for the pogo stick, nearly all from one riding pose. Shift moves body
 * and head but not hands or feet, so the body can spring while the limbs stay on the stick; a pose
 * that sets a hand or foot takes it off. Poses copy earlier ones, so the static fields must keep
 * their order.
 */
using Nimbra;
using static Tumblix.Content.PoseClips;

namespace Tumblix.Content;

/// <summary>
/// How a character rides a pogo stick: its body springs between hands on the grips and feet on the rests.
/// </summary>
internal static class PogoMotion
{
    /// <summary>
    /// Poses measure height from the soles, which rest at 0 here, so the height of the footrests is
    /// taken off the grip.
    /// </summary>
    private static readonly FigurePose Riding = new()
    {
        Shift = new(0, 0, -0.17f),
        Lean = new(4, 0, 0),
        Look = new(-4, 0, 0),
        Hands = PogoFrame.Grip - Vector3.Up * PogoFrame.FootrestHeight,
        Feet = new(PogoFrame.FootrestSpread, 0, 0),
    };

    private static readonly FigurePose Crouch = Riding with { Shift = new(0, -0.11f, -0.25f), Look = new(4, 0, 0) };
    private static readonly FigurePose Tall = Riding with { Shift = new(0, 0.13f, -0.15f), Look = new(-14, 0, 0) };

    /// <summary>
    /// Throws both feet off the rests while the hands keep their grip. DoubleJump returns to Tall
    /// at its end, which puts the feet back.
    /// </summary>
    private static readonly FigurePose Split = Tall with
    {
        Feet = new(0.44f, 0.26f, -0.16f),
        LeftFootTurn = new(20, 0, -55),
        RightFootTurn = new(20, 0, 55),
    };

    public static AnimatorState[] States() =>
        [
            Cycle(1.8f, Balance).As(AnimationState.Idle, fade: 0.15f),
            Cycle(0.5f, Pump).As(AnimationState.Run),
            Once((0, Crouch), (0.14f, Tall), (0.5f, Tall with { Look = default }))
                .As(AnimationState.Jump, fade: 0.05f, then: AnimationState.Fall),
            Once((0, Crouch), (0.15f, Split), (0.35f, Split), (0.55f, Tall))
                .As(AnimationState.DoubleJump, fade: 0.05f, then: AnimationState.Fall),
            Cycle(0.6f, Brace).As(AnimationState.Fall, fade: 0.25f),
            Once((0, Crouch), (0.09f, Crouch), (0.22f, Riding with { Shift = new(0, 0.04f, -0.17f) }), (0.35f, Riding))
                .As(AnimationState.Landing, fade: 0.05f, then: AnimationState.Idle),
            Cycle(0.4f, phase => Pump(phase) with { Look = new(-20, 0, 0) }).As(AnimationState.ClimbUp),
            Cycle(0.4f, phase => Pump(phase) with { Look = new(12, 0, 0) }).As(AnimationState.ClimbDown),
            Cycle(0.8f, Stream).As(AnimationState.Fly, fade: 0.25f),
            Cycle(0.5f, Cheer).As(AnimationState.Win),
            Once((0, Tall), (0.35f, Crouch with { Lean = new(-25, 0, 12), Look = new(-25, 20, 10) }))
                .As(AnimationState.Die),
        ];

    /// <summary>
    /// Adds to the riding shift, so the sway is centred on it. The head tilts against the body, 0.1
    /// of a cycle or 0.18 seconds late.
    /// </summary>
    private static FigurePose Balance(float phase) =>
        Riding with
        {
            Shift = Riding.Shift + new Vector3(0.035f * Wave(phase), 0.018f * Wave(2 * phase), 0),
            Lean = new(4, 0, 5 * Wave(phase)),
            Look = new(-4, 0, -6 * Wave(phase - 0.1f)),
        };

    /// <summary>
    /// One spring of 0.07 up and down per cycle, with the nod trailing it by 0.15 of a cycle.
    /// Climbing and Cheer reuse this and replace only what differs.
    /// </summary>
    private static FigurePose Pump(float phase) =>
        Riding with
        {
            Shift = Riding.Shift + Vector3.Up * (0.07f * Wave(phase)),
            Look = new(-4 - 4 * Wave(phase - 0.15f), 0, 0),
        };

    private static FigurePose Brace(float phase) =>
        Riding with
        {
            Shift = new(0, 0.07f, -0.2f),
            Look = new(10, 0, 3 * Wave(phase)),
        };

    /// <summary>
    /// The feet trail far behind the rests and paddle in turn, between 0.25 and 0.39 high, while
    /// the hands hold on.
    /// </summary>
    private static FigurePose Stream(float phase) =>
        Tall with
        {
            Shift = new(0, 0.18f, -0.36f),
            Lean = new(35, 0, 0),
            Look = new(-32, 0, 0),
            RightFoot = new(0.14f, 0.32f + 0.07f * Wave(phase), -0.64f),
            LeftFoot = new(-0.14f, 0.32f - 0.07f * Wave(phase), -0.64f),
            Toes = 100,
        };

    /// <summary>
    /// Only the right hand lets go to wave; the left stays on its grip.
    /// </summary>
    private static FigurePose Cheer(float phase) =>
        Pump(phase) with
        {
            RightHand = new(0.57f, 0.9f + 0.12f * Wave(phase), -0.05f),
            Look = new(-12, 0, 9),
        };
}
