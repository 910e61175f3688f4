namespace Tumblix.Content;

/// <summary>
/// The rig's controller for each way of travelling. Each has a state named after every animation state.
/// </summary>
internal static class Animations
{
    /// <summary>The time between two footfalls of a run.</summary>
    public const float StepSeconds = 0.2f;

    /// <summary>A further state on foot, in which portraits are taken.</summary>
    public const string Greeting = nameof(Greeting);

    private static readonly WorldLocal<AnimatorController> Foot = new(() =>
        new() { Name = "On foot", States = new LateStates(FootMotion.States) }
    );
    private static readonly WorldLocal<AnimatorController> Hops = new(() =>
        new() { Name = "Pogo", States = new LateStates(PogoMotion.States) }
    );
    private static readonly WorldLocal<AnimatorController> Board = new(() =>
        new() { Name = "Skateboard", States = new LateStates(BoardMotion.States) }
    );

    public static AnimatorController OnFoot => Foot.Value;
    public static AnimatorController Pogo => Hops.Value;
    public static AnimatorController Skateboard => Board.Value;
}
