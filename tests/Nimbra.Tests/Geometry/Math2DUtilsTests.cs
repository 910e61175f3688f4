/*
 * Checks the plane geometry helpers on shapes small enough to verify by hand, with random polygons
 * added to provoke degenerate cases. Most results are compared exactly, and Near.Equal is kept for
 * computed positions. Winding matters throughout: the shared square runs clockwise with y pointing
 * up, and the outline tests rely on that order.
 */
using static Nimbra.Math2DUtils;

namespace Nimbra.Tests;

public class Math2DUtilsTests : WorldTest
{
    private static readonly List<Vector2> Square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    [Fact]
    public void Every_slope_crosses_a_horizontal_segment()
    {
        for (int x = 1; x < 10; x++)
        for (int y = 4; y < 30; y++)
        {
            // Every y is at least 4, so the line always reaches height 3, at x = 3x / y. The
            // largest is 27 / 4 = 6.75, well inside the horizontal segment.
            SegmentsIntersect(Vector2.Zero, new(x, y), new(-10, 3), new(10, 3), out var crossing, out _);
            Assert.NotNull(crossing);
            Near.Equal(new(3f * x / y, 3), crossing.Value);
        }
    }

    /// <summary>
    /// Each row is measured against the segment from (0, 0) to (1, 1). The row from (5, 5) is
    /// nearest to (1, 1), giving 16 + 16 = 32, and the last row is a single point, half a unit
    /// squared away from (0.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, 0, false)]
    [InlineData(3, 0, 3, 5, 4, false)]
    [InlineData(0, 2, 1, 3, 2, false)]
    [InlineData(0.5f, 0.5f, 3, 3, 0, true)]
    [InlineData(5, 5, 6, 6, 32, true)]
    [InlineData(0, 1, 0, 1, 0.5f, false)]
    public void Segments_are_as_far_apart_as_their_closest_points(
        float ax,
        float ay,
        float bx,
        float by,
        float squared,
        bool collinear
    )
    {
        // The last flag means lying on one line, not touching: it is true for the segment from (5,
        // 5) although the two share no point.
        SegmentsIntersect(Vector2.Zero, Vector2.One, new(ax, ay), new(bx, by), out _, out bool overlap);

        Assert.Equal(collinear, overlap);
        Assert.Equal(squared, SegmentToSegmentSquared(Vector2.Zero, Vector2.One, new(ax, ay), new(bx, by)));
    }

    [Theory]
    [InlineData(1, 2, 2, 4, true)]
    [InlineData(1, 1, 2, 4, false)]
    [InlineData(0, 2, 0, 5, true)]
    [InlineData(0, 6, 0, 5, false)]
    [InlineData(2, 0, 5, 0, true)]
    [InlineData(2, 1, 5, 0, false)]
    public void Points_are_found_on_segments_of_any_direction(float x, float y, float endX, float endY, bool on) =>
        Assert.Equal(on, IsPointOnSegment(new(x, y), Vector2.Zero, new(endX, endY)));

    [Fact]
    public void Polygons_contain_points_by_the_even_odd_rule()
    {
        List<Vector2> notched = [new(0, 0), new(0, 4), new(2, 1), new(4, 4), new(4, 0)];

        Assert.True(IsPointInPoly(new(0.5f, 2), notched, preBoundsCheck: true));
        Assert.False(IsPointInPoly(new(2, 2), notched));
        // A point on the right edge of the square counts as outside.
        Assert.False(IsPointInPoly(new(1, 0.5f), Square));
        // The height 2.5 meets the outer edges at 0 and 4 and the slopes of the notch at 1 and 3.
        Assert.Equal(
            [0, 1, 3, 4],
            ArrayUtils.ToList(SegmentPolyIntersect(new(-1, 2.5f), new(5, 2.5f), notched)).Select(point => point.X)
        );
    }

    [Fact]
    public void Outlines_move_outwards_whichever_way_they_wind()
    {
        Near.Equal(new(-1, -1), GetPolyOutwards(Square)[0]);
        // Reversing the list moves the corner (0, 0) to the end, and its outward direction must
        // stay the same.
        Near.Equal(new(-1, -1), GetPolyOutwards([.. Enumerable.Reverse(Square)])[^1]);
        Assert.Equal([new(0, -1), new(2, -1), new(2, 1), new(0, 1)], ExpandPolyline([new(0, 0), new(2, 0)], 1));
    }

    [Fact]
    public void Crossings_are_cut_out_and_no_tangle_fails()
    {
        Assert.Equal(Square, RemovePolygonIntersections(Square));
        // The two diagonals cross at (1, 1). Cutting the loops off leaves only that crossing,
        // listed twice.
        Assert.Equal(
            [Vector2.One, Vector2.One],
            RemovePolygonIntersections([new(0, 0), new(0, 2), new(2, 0), new(2, 2)])
        );
        // Corners on a tiny lattice often coincide or line up. The results are not checked; the
        // calls only have to return without throwing.
        for (int i = 0; i < 2000; i++)
            RemovePolygonIntersections([
                .. Enumerable.Range(0, 6).Select(_ => new Vector2(Rng.Range(0, 3), Rng.Range(0, 3))),
            ]);
    }

    [Fact]
    public void A_swept_rectangle_is_outlined_clockwise_in_every_direction()
    {
        var rect = new Rect(0, 0, 1, 1);
        Assert.Equal(
            [new(0, 0), new(0, 1), new(2, 3), new(3, 3), new(3, 2), new(1, 0)],
            RectOffsetIntoPolygon(rect, new(2, 2))
        );
        foreach (var side in Enum.GetValues<Side8>())
        {
            var outline = RectOffsetIntoPolygon(rect, side.Dir() * 2);
            Assert.True(IsPolyClockwise(outline));
            // The outline must fill exactly the bounds of the start and end rectangles together,
            // whatever the direction.
            Assert.Equal(rect.Union(rect.Offset(side.Dir() * 2)), GetVectorsRect(outline));
        }
    }
}
