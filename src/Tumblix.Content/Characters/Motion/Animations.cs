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

    public static AnimatorController OnFoot => field ??= new() { Name = "On foot", States = FootMotion.States() };
    public static AnimatorController Pogo => field ??= new() { Name = "Pogo", States = PogoMotion.States() };

    public static AnimatorController Skateboard =>
        field ??= new() { Name = "Skateboard", States = BoardMotion.States() };
}
