namespace Tumblix.Content;

/// <summary>A way through one site that is known to work. A stage's lines, in hierarchy order, lead to its end.</summary>
internal sealed class RunningLine : Behaviour
{
    [Designer]
    internal LinePoint[] Points = [];
}

/// <summary>A place for a runner's feet.</summary>
/// <param name="Anchor">What it moves and vanishes with.</param>
/// <param name="Offset">Where it is in the anchor's space.</param>
/// <param name="Stride">How it is reached from the point before.</param>
/// <param name="IsRest">Whether a runner can wait there in safety.</param>
internal sealed record LinePoint(Transform Anchor, Vector3 Offset, Stride Stride, bool IsRest)
{
    public Vector3 Position => Anchor.TransformPoint(Offset);
}

/// <summary>A way of getting from one point of a line to the next.</summary>
internal enum Stride
{
    Run,
    Jump,
    Climb,

    /// <summary>Thrown by what the point before lies on.</summary>
    Bounce,
}
