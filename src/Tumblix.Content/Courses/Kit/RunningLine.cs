namespace Tumblix.Content;

/// <summary>
/// A way through one site that is known to work. A stage's lines, in hierarchy order, lead to its end.
/// </summary>
internal sealed class RunningLine : Behaviour
{
    [Designer]
    internal LinePoint[] Points = [];
}
