namespace Nimbra.Pathing;

/// <summary>A corner of a processed path: where it is, where travel goes from it, and how far along the path it lies.</summary>
[Serializable]
public class Point
{
    /// <summary>Its position in its processed list.</summary>
    public int index;

    public Vector3 pos;

    /// <summary>The unit direction of travel; zero when it cannot be known.</summary>
    public Vector3 dir;

    public Vector3 up;

    /// <summary>The length of the segment that ends here; 0 for the first point of an open path.</summary>
    public float deltaDist;

    /// <summary>The distance along the path from the first point.</summary>
    public float totalDist;

    public Point(int index, Vector3 pos, Vector3 dir, Vector3 up, float deltaDist, float totalDist) =>
        (this.index, this.pos, this.dir, this.up, this.deltaDist, this.totalDist) = (
            index,
            pos,
            dir,
            up,
            deltaDist,
            totalDist
        );

    public Point? prev { get; set; }

    public Point? next { get; set; }

    public void UpdateLinked(Point? pprev, Point? pnext) => (prev, next) = (pprev, pnext);

    /// <summary>The direction from a corner to the next, or from the previous one when there is no next.</summary>
    internal static Vector3 TravelDirection(Vector3 pos, Vector3? previous, Vector3? next) =>
        next is { } n ? (n - pos).Normalized
        : previous is { } p ? (pos - p).Normalized
        : Vector3.Zero;
}
