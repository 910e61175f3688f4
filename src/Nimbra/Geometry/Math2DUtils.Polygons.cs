namespace Nimbra;

public static partial class Math2DUtils
{
    /// <summary>Twice the signed area of the triangle: negative when it runs clockwise.</summary>
    public static float _Sign(Vector2 p1, Vector2 p2, Vector2 p3) =>
        (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    public static bool IsPointInTriangle(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        bool side = _Sign(pt, v1, v2) < 0;
        return side == (_Sign(pt, v2, v3) < 0) && side == (_Sign(pt, v3, v1) < 0);
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly(Vector2 p, IReadOnlyList<Vector2>? poly, bool preBoundsCheck = false)
    {
        if (poly is null or [])
            return false;
        if (poly.Count <= 2)
            return IsPointOnSegment(p, poly[0], poly[^1]);
        if (preBoundsCheck && !GetVectorsRect(poly).Contains(p))
            return false;

        bool inside = false;
        for (int i = 0; i < poly.Count; i++)
        {
            var (a, b) = (poly[i], poly.GetRepeat(i - 1));
            if ((p.Y < a.Y) != (p.Y < b.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Where the segment crosses the polygon's edges, in their order, the closing edge first.</summary>
    public static IEnumerator<Vector2> SegmentPolyIntersect(Vector2 sa, Vector2 sb, IReadOnlyList<Vector2> poly)
    {
        if (poly.Count < 2)
            yield break;
        for (int i = 0; i < poly.Count; i++)
        {
            SegmentsIntersect(sa, sb, poly[i], poly.GetRepeat(i - 1), out var crossing, out _);
            if (crossing is { } point)
                yield return point;
        }
    }

    public static Rect GetVectorsRect(IEnumerable<Vector2> vs) =>
        Math3DUtils.GetExtremes(vs, Vector2.Min, Vector2.Max) is var (min, max) ? Rect.FromMinMax(min, max) : default;

    public static Rect GetVectorsRect(Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var min = Vector2.Min(v1, Vector2.Min(v2, v3));
        return new(min, Vector2.Max(v1, Vector2.Max(v2, v3)) - min);
    }

    public static Rect GetVectorsRect(IReadOnlyList<Vector2Int>? vs) =>
        vs is null ? default : GetVectorsRect(vs.Select(v => v.ToVector()));

    public static Vector2 AverageVectors(IReadOnlyList<Vector2>? vs) =>
        vs is null or [] ? Vector2.Zero : vs.Aggregate(Vector2.Add) / vs.Count;

    /// <summary>A polygon of no area counts as clockwise, if it has three vertices.</summary>
    public static bool IsPolyClockwise(IReadOnlyList<Vector2> vs)
    {
        float doubleArea = 0;
        for (int i = 0; i < vs.Count; i++)
        {
            var previous = vs.GetRepeat(i - 1);
            doubleArea += (vs[i].X - previous.X) * (vs[i].Y + previous.Y);
        }
        return vs.Count >= 3 && doubleArea >= 0;
    }

    /// <summary>For each vertex, the move that takes both its edges one unit outwards.</summary>
    public static List<Vector2> GetPolyOutwards(IReadOnlyList<Vector2> vs)
    {
        float outwards = IsPolyClockwise(vs) ? 1 : -1;
        List<Vector2> offsets = new(vs.Count);
        for (int i = 0; i < vs.Count; i++)
        {
            var leaving = (vs.GetRepeat(i + 1) - vs[i]).Normalized;
            var arriving = (vs[i] - vs.GetRepeat(i - 1)).Normalized;
            float halfCorner = float.DegreesToRadians(180 - Vector2.Angle(leaving, arriving)) / 2;
            float mitre = halfCorner == 0 ? 1 : 1 / MathF.Sin(halfCorner);
            offsets.Add(outwards * mitre * LeftNormal(leaving + arriving));
        }
        return offsets;
    }

    /// <summary>The outline of a thickened line: along one side and back along the other.</summary>
    public static List<Vector2> ExpandPolyline(List<Vector2> vs, float thicknessHalf)
    {
        if (vs.Count < 2)
            return vs;

        var offsets = GetPolyOutwards(vs);
        offsets[0] = LeftNormal(vs[0] - vs[1]);
        offsets[^1] = LeftNormal(vs[^2] - vs[^1]);
        if (Vector2.Dot(offsets[0], offsets[1]) < 0)
            offsets[0] = -offsets[0];
        if (Vector2.Dot(offsets[^1], offsets[^2]) < 0)
            offsets[^1] = -offsets[^1];
        return [.. Flank(thicknessHalf), .. Flank(-thicknessHalf).Reverse()];

        IEnumerable<Vector2> Flank(float distance) => vs.Zip(offsets, (point, offset) => point + offset * distance);
    }

    /// <summary>A copy without the small loops where an edge crosses the next but one.</summary>
    public static List<Vector2> RemovePolygonIntersections(List<Vector2> poly)
    {
        if (poly.Count < 4)
            return poly;

        List<Vector2> result = [.. poly];
        while (CutLoops(result) is { Count: > 0 } surplus)
        {
            // The last vertex can be named twice, and is then gone the second time.
            foreach (int index in surplus.OrderDescending())
                if (index < result.Count)
                    result.RemoveAt(index);
        }
        return result;
    }

    /// <summary>The clockwise outline of the area that a moving rectangle sweeps.</summary>
    public static List<Vector2> RectOffsetIntoPolygon(Rect rect, Vector2 off)
    {
        const int BottomLeft = 0,
            TopLeft = 1,
            TopRight = 2,
            BottomRight = 3;

        if (off.X < 0)
            (rect, off) = (rect.Offset(off), -off);
        var a = rect.GetCorners();
        var b = rect.Offset(off).GetCorners();
        return off switch
        {
            { X: > 0, Y: > 0 } => [a[BottomLeft], a[TopLeft], b[TopLeft], b[TopRight], b[BottomRight], a[BottomRight]],
            { X: > 0, Y: < 0 } => [a[BottomLeft], a[TopLeft], a[TopRight], b[TopRight], b[BottomRight], b[BottomLeft]],
            { X: > 0 } => [a[BottomLeft], a[TopLeft], b[TopRight], b[BottomRight]],
            { Y: > 0 } => [a[BottomLeft], b[TopLeft], b[TopRight], a[BottomRight]],
            { Y: < 0 } => [a[TopLeft], a[TopRight], b[BottomRight], b[BottomLeft]],
            _ => [.. a],
        };
    }

    /// <summary>
    /// Moves one vertex of each loop onto its crossing, and lists the vertices that are then surplus.
    /// </summary>
    private static List<int> CutLoops(List<Vector2> poly)
    {
        List<int> surplus = [];
        for (int i = 0; i < poly.Count; i++)
        {
            int next = (i + 1) % poly.Count;
            SegmentsIntersect(poly[i], poly.GetRepeat(i - 1), poly[next], poly.GetRepeat(i + 2), out var found, out _);
            if (found is not { } crossing)
                continue;

            if (crossing.IsNear(poly[i]))
                surplus.Add(i);
            else if (!crossing.IsNear(poly[next]))
            {
                poly[i] = crossing;
                surplus.Add(next);
            }
        }
        return surplus;
    }

    private static Vector2 LeftNormal(Vector2 direction) => direction.Perpendicular.Normalized;
}
