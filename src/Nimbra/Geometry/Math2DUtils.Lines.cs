/*
 * Answers distance and intersection questions, with distances left squared to spare the root.
 * Distances go through the closest point on the line or segment. Intersections build on one
 * another: lines are crossed first, then the point is dropped if it lies outside the first
 * segment's or the second's bounding rectangle. Parallel directions are sorted out before any
 * crossing is computed, because the crossing divides by the difference of the slopes.
 */
namespace Nimbra;

/// <summary>
/// Plane geometry. A line is a point and a direction, a segment its two ends, a polygon a closed list.
/// </summary>
public static partial class Math2DUtils
{
    public static float PointToRectSquared(Vector2 point, Rect r) => Vector2.DistanceSquared(point, r.Clamp(point));

    /// <summary>
    /// The direction need not have unit length, as the projection divides by its squared length. A
    /// zero direction gives the line's own point, and the axis-parallel cases keep the fixed
    /// coordinate unrounded.
    /// </summary>
    public static Vector2 ClosestPointOnLine(Vector2 p, Vector2 lp, Vector2 ld) =>
        ld switch
        {
            { X: 0, Y: 0 } => lp,
            { X: 0 } => new(lp.X, p.Y),
            { Y: 0 } => new(p.X, lp.Y),
            _ => lp + ld * (Vector2.Dot(p - lp, ld) / ld.LengthSquared()),
        };

    public static float PointToLineSquared(Vector2 point, Vector2 lp, Vector2 ld) =>
        Vector2.DistanceSquared(point, ClosestPointOnLine(point, lp, ld));

    public static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        // Nearly equal ends count as one point, which keeps the division below away from zero
        // length.
        if (sa.IsNear(sb))
            return sa;
        var along = sb - sa;
        return (Vector2.Dot(p - sa, along) / along.LengthSquared()) switch
        {
            >= 1 => sb,
            > 0 => ClosestPointOnLine(p, sa, along),
            _ => sa,
        };
    }

    public static float PointToSegmentSquared(Vector2 point, Vector2 sa, Vector2 sb) =>
        Vector2.DistanceSquared(point, ClosestPointOnSegment(point, sa, sb));

    public static float SegmentToSegmentSquared(Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b)
    {
        if (s1a.IsNear(s1b))
            return PointToSegmentSquared(s1a, s2a, s2b);
        if (s2a.IsNear(s2b))
            return PointToSegmentSquared(s2a, s1a, s1b);

        SegmentsIntersect(s1a, s1b, s2a, s2b, out var crossing, out bool collinear);
        if (crossing != null)
            return 0;
        // On one line, the rectangle test suffices to find an overlap. Three ends are enough: if
        // neither end of the first segment lies in the second, an overlap means that the first
        // contains all of the second.
        if (
            collinear
            && (
                IsPointInSegmentRect(s1a, s2a, s2b)
                || IsPointInSegmentRect(s1b, s2a, s2b)
                || IsPointInSegmentRect(s2a, s1a, s1b)
            )
        )
            return 0;

        // Segments that do not meet are closest at an end of one of them.
        return Math.Min(
            Math.Min(PointToSegmentSquared(s1a, s2a, s2b), PointToSegmentSquared(s1b, s2a, s2b)),
            Math.Min(PointToSegmentSquared(s2a, s1a, s1b), PointToSegmentSquared(s2b, s1a, s1b))
        );
    }

    /// <summary>
    /// Parallel lines have no point; <paramref name="overlap"/> then tells whether they are one line.
    /// </summary>
    public static void LinesIntersect(
        Vector2 p1,
        Vector2 d1,
        Vector2 p2,
        Vector2 d2,
        out Vector2? intersect,
        out bool overlap
    )
    {
        bool parallel = AreParallel(d1, d2);
        // Coinciding points are tested first, because their difference has no slope and
        // AreParallel would match it only with a vertical direction.
        overlap = parallel && (p1.IsNear(p2) || AreParallel(d1, p2 - p1));
        intersect = parallel ? null : Crossing(p1, d1, p2, d2);
    }

    /// <summary><paramref name="overlap"/> tells whether the segments lie on one line, however far apart.</summary>
    public static void SegmentsIntersect(
        Vector2 s1a,
        Vector2 s1b,
        Vector2 s2a,
        Vector2 s2b,
        out Vector2? intersect,
        out bool overlap
    )
    {
        LineSegmentIntersect(s1a, s1b - s1a, s2a, s2b, out intersect, out overlap);
        if (intersect is { } point && !IsPointInSegmentRect(point, s1a, s1b))
            intersect = null;
    }

    /// <summary>
    /// The line runs without limit both ways; only the segment bounds the point.
    /// </summary>
    public static void LineSegmentIntersect(
        Vector2 p,
        Vector2 d,
        Vector2 sa,
        Vector2 sb,
        out Vector2? intersect,
        out bool overlap
    )
    {
        LinesIntersect(p, d, sa, sb - sa, out intersect, out overlap);
        if (intersect is { } point && !IsPointInSegmentRect(point, sa, sb))
            intersect = null;
    }

    /// <summary>
    /// Borders count as inside. This proves a point to be on the segment only if it is already
    /// known to lie on its line.
    /// </summary>
    public static bool IsPointInSegmentRect(Vector2 p, Vector2 sa, Vector2 sb) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(sa, sb), p) && Vector2.LessThanOrEqualAll(p, Vector2.Max(sa, sb));

    public static bool IsPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        if (sa.IsNear(sb))
            return p.IsNear(sa);
        // The fraction of the way along, per axis. An axis on which the segment is flat divides by
        // zero, so the next two cases read only the other one. Otherwise both must agree: on (0,0)
        // to (4,2), the point (2,1) gives 0.5 twice, while (2,2) gives 0.5 and 1.
        var t = (p - sa) / (sb - sa);
        if (sa.X == sb.X)
            return Scalar.Approximately(p.X, sa.X) && t.Y is >= 0 and <= 1;
        if (sa.Y == sb.Y)
            return Scalar.Approximately(p.Y, sa.Y) && t.X is >= 0 and <= 1;
        return t is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && Scalar.Approximately(t.X, t.Y);
    }

    /// <summary>Compares the slopes exactly.</summary>
    public static bool AreParallel(Vector2 d1, Vector2 d2) =>
        d1.X == 0 || d2.X == 0 ? d1.X == d2.X : d1.Y / d1.X == d2.Y / d2.X;

    /// <summary>Divides in whole numbers, so it is exact only for steps to a neighbouring cell.</summary>
    public static bool AreParallel(Vector2Int v1, Vector2Int v2) =>
        v1.X != 0 ? v1.Y * v2.X / v1.X == v2.Y : v2.X == 0 && (v1.Y == v2.Y || v1.Y * v2.Y != 0);

    // A coordinate that one line holds constant is taken as it is: rounded, it would miss that segment's flat
    // rectangle.
    private static Vector2 Crossing(Vector2 p1, Vector2 d1, Vector2 p2, Vector2 d2)
    {
        // The caller has ruled out parallel lines, so at most one direction is vertical and the
        // slopes below differ.
        if (d1.X == 0)
            return new(p1.X, p2.Y + d2.Y * (p1.X - p2.X) / d2.X);
        if (d2.X == 0)
            return new(p2.X, p1.Y + d1.Y * (p2.X - p1.X) / d1.X);

        float slope1 = d1.Y / d1.X;
        float slope2 = d2.Y / d2.X;
        float intercept1 = p1.Y - p1.X * slope1;
        float intercept2 = p2.Y - p2.X * slope2;
        // Slopes 1 and -1 with intercepts 0 and 4 give x = -4 / -2 = 2, and so y = 2.
        float x = (intercept1 - intercept2) / (slope2 - slope1);
        // A flat first line needs no case of its own: with slope 0, its intercept is already p1.Y.
        return new(x, d2.Y == 0 ? p2.Y : intercept1 + slope1 * x);
    }
}
