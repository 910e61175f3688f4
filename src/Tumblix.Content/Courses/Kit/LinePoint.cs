namespace Tumblix.Content;

/// <summary>A place for a runner's feet.</summary>
/// <param name="Anchor">What it moves and vanishes with.</param>
/// <param name="Offset">Where it is in the anchor's space.</param>
/// <param name="Stride">How it is reached from the point before.</param>
/// <param name="IsRest">Whether a runner can wait there in safety.</param>
internal sealed record LinePoint(Transform Anchor, Vector3 Offset, Stride Stride, bool IsRest)
{
    public Vector3 Position => Anchor.TransformPoint(Offset);
}
