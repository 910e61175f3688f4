namespace Nimbra;

/// <summary>Space geometry: projections, closest points, triangles, curves and enclosing boxes.</summary>
public static partial class Math3DUtils
{
    // Directions less than a millionth of a radian apart differ by rounding alone.
    private const float ParallelSineSquared = 1e-12f;

    /// <summary>The part of a vector along a direction; zero if it points backwards.</summary>
    public static Vector3 ProjectForward(Vector3 baseVec, Vector3 projectOn)
    {
        var direction = projectOn.Normalized;
        return direction * Math.Max(0, Vector3.Dot(baseVec, direction));
    }

    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 linePoint, Vector3 lineDir)
    {
        float lengthSquared = lineDir.LengthSquared();
        return lengthSquared == 0
            ? linePoint
            : linePoint + lineDir * (Vector3.Dot(point - linePoint, lineDir) / lengthSquared);
    }

    public static Vector3 PointToLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>
    /// Whether the segments pass each other, at whatever distance, and the point half-way between them there.
    /// </summary>
    public static bool SegmentsApproxIntersect(
        Vector3 pa1,
        Vector3 pa2,
        Vector3 pb1,
        Vector3 pb2,
        out Vector3 intersect
    )
    {
        var (u, v) = (pa2 - pa1, pb2 - pb1);
        intersect = default;
        if (ClosestOnLines(u, v, pa1 - pb1) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 } along)
            return false;
        intersect = (pa1 + u * along.X + pb1 + v * along.Y) / 2;
        return true;
    }

    /// <summary>
    /// The squared distance between two segments, and how far along each, from 0 to 1, they come closest.
    /// </summary>
    public static float SegmentsShortestPath(
        Vector3 s1a,
        Vector3 s1b,
        Vector3 s2a,
        Vector3 s2b,
        out float r1,
        out float r2
    )
    {
        var (u, v, w) = (s1b - s1a, s2b - s2a, s1a - s2a);

        // Clamping one place moves the best place on the other segment, so each is found again from the other.
        r1 = Scalar.Clamp01(ClosestOnLines(u, v, w)?.X ?? 0);
        float unclamped = PlaceAlong(v, w + r1 * u);
        r2 = Scalar.Clamp01(unclamped);
        if (r2 != unclamped || v == Vector3.Zero)
            r1 = Scalar.Clamp01(PlaceAlong(u, r2 * v - w));
        return (w + r1 * u - r2 * v).LengthSquared();

        static float PlaceAlong(Vector3 line, Vector3 point) =>
            MathUtils.NanInfOr(Vector3.Dot(point, line) / line.LengthSquared(), 0);
    }

    /// <summary>Projects onto the segment's line, and tells whether that falls on the segment.</summary>
    public static bool ProjectPointOnSegment(Vector3 point, Vector3 sA, Vector3 sB, out Vector3 proj, out float factor)
    {
        var direction = (sB - sA).Normalized;
        float distance = Vector3.Dot(point - sA, direction);
        proj = sA + direction * distance;
        factor = distance / Vector3.Distance(sA, sB);
        return factor is >= 0 and <= 1;
    }

    public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 sA, Vector3 sB, out float factor)
    {
        if (ProjectPointOnSegment(point, sA, sB, out var projection, out factor))
            return projection;
        factor = factor > 1 ? 1 : 0;
        return factor == 1 ? sB : sA;
    }

    /// <summary>The nearest point on all the objects' segments. Of two as near, the later wins.</summary>
    public static bool GetNearestPositionOnSegments<T>(
        Vector3 from,
        IEnumerable<T>? objects,
        Func<T, IEnumerable<(T, T)>>? segmentFunc,
        Func<T, Vector3>? posFunc,
        out Vector3 pos,
        out (T, T) segment,
        out float factor
    )
    {
        pos = default;
        segment = default;
        factor = -1;
        if (objects is null || segmentFunc is null || posFunc is null)
            return false;

        float best = float.PositiveInfinity;
        foreach (var (start, end) in objects.SelectMany(segmentFunc))
        {
            var closest = ClosestPointOnSegment(from, posFunc(start), posFunc(end), out float along);
            float distance = Vector3.DistanceSquared(from, closest);
            if (distance <= best)
                (best, pos, segment, factor) = (distance, closest, (start, end), along);
        }
        return factor >= 0;
    }

    /// <summary>
    /// The places along two lines, of directions u and v and with origins w apart, where they come closest; none if
    /// they are parallel.
    /// </summary>
    private static Vector2? ClosestOnLines(Vector3 u, Vector3 v, Vector3 w)
    {
        // By cross products: the equivalent difference of dot products cancels to noise for nearly parallel lines.
        var normal = Vector3.Cross(u, v);
        float determinant = normal.LengthSquared();
        if (determinant <= ParallelSineSquared * u.LengthSquared() * v.LengthSquared())
            return null;
        return new Vector2(Vector3.Dot(Vector3.Cross(v, w), normal), Vector3.Dot(Vector3.Cross(u, w), normal))
            / determinant;
    }
}
