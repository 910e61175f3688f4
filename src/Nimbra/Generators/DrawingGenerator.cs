/*
 * Yields the outline first, then diagonals at 45 degrees, placed by where they cross the line of
 * the top edge. Each is cut to the rectangle by intersecting it with the edges.
 */
namespace Nimbra;

/// <summary>Makes the lines of debug drawings.</summary>
public static class DrawingGenerator
{
    /// <summary>A rectangle's four edges, then its diagonal hatching, if the spacing is positive.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> GenerateCrossedRectLines(
        Vector2 from,
        Vector2 to,
        float spacing,
        float offset
    )
    {
        var size = to - from;
        var corners = new Rect(from, size).GetCorners();
        for (int i = 0; i < corners.Length; i++)
            yield return (corners[i], corners.GetRepeat(i + 1));
        // Written as a negation so that NaN ends here too.
        if (!(spacing > 0))
            yield break;

        var (bottomLeft, topLeft, topRight, bottomRight) = (corners[0], corners[1], corners[2], corners[3]);
        float shift = Scalar.Repeat(offset, Math.Min(spacing, size.X));
        for (int line = 0; line * spacing - shift <= size.X + size.Y + shift; line++)
        {
            float along = line * spacing - shift;
            var start = topLeft + new Vector2(along, 0);
            // Going down from the top, a diagonal leaves by the left edge until along exceeds the
            // height, then by the bottom. Those that miss the rectangle are skipped.
            if (DiagonalMeets(start, bottomLeft, along <= size.Y ? topLeft : bottomRight) is not { } end)
                continue;
            // Past the top right corner, the upper end moves to the right edge.
            if (along >= size.X)
                start = DiagonalMeets(end, topRight, bottomRight) ?? start;
            yield return (start, end);
        }
    }

    private static Vector2? DiagonalMeets(Vector2 through, Vector2 edgeStart, Vector2 edgeEnd)
    {
        Math2DUtils.LineSegmentIntersect(through, Vector2.One, edgeStart, edgeEnd, out var point, out _);
        return point;
    }
}
