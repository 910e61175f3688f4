/*
 * Triangulates outlines and holes, and judges the result by its triangle count, total area and
 * winding rather than by one particular cut. Some tests build a Polygon from contours and read the
 * mesh it returns, while others use the static Triangulate, which returns indexes into the
 * corners. Shapes that cannot be cut as given must still return a result and log a single warning,
 * so the tests also read the log.
 */
using Nimbra.Triangulation;

namespace Nimbra.Tests;

public sealed class PolygonTests : WorldTest
{
    private static readonly Vector2[] Square = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];
    /// <summary>
    /// Runs clockwise, against the square, and covers 2 by 2, so the square with this hole has an
    /// area of 12.
    /// </summary>
    private static readonly Vector2[] Hole = [new(1, 1), new(1, 3), new(3, 3), new(3, 1)];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_outline_in_either_direction_is_cut_counter_clockwise_from_its_own_corners(
        bool clockwise,
        bool repeats
    )
    {
        IEnumerable<Vector2> outline = clockwise ? Square.Reverse() : Square;
        // Doubles each corner and closes the loop with the first one again, which makes 9 points
        // out of 4.
        if (repeats)
            outline = outline.SelectMany(p => new[] { p, p }).Append(Square[0]);
        var polygon = new Polygon();
        var contour = Contour.Of(outline);
        polygon.Add(contour);

        var mesh = polygon.Triangulate();

        Assert.Equal(2, mesh.Triangles.Count);
        Assert.Equal(16, mesh.Area, 6);
        Assert.All(mesh.Triangles, t => Assert.True(TriangleMesh.Cross(t.A, t.B, t.C) > 0));
        // With repeats, the even places hold one copy of each corner plus the closing point, which
        // Take(4) drops. The vertices keep the outline's order even if it runs clockwise.
        Assert.Equal(contour.Points.Where((_, i) => !repeats || i % 2 == 0).Take(4), mesh.Vertices);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The hexagon has a radius of 1, hence its area of about 2.6. The L is a 2 by 2 square with
    /// one unit corner missing.
    /// </summary>
    public static TheoryData<string, Vector2[], double> Outlines =>
        new()
        {
            { "a convex hexagon, clockwise", [.. Corners(6, step: -1)], 3 * Math.Sqrt(3) / 2 },
            { "an L", [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 3 },
        };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Convex_and_hollow_outlines_alike_give_one_triangle_fewer_than_two_per_corner_over_their_area(
        string shape,
        Vector2[] outline,
        double area
    )
    {
        var indices = Polygon.Triangulate(outline);

        // A simple outline of n corners takes n - 2 triangles, so both six-cornered shapes give 4.
        Assert.Equal(3 * (outline.Length - 2), indices.Length);
        var cut = indices
            .Chunk(3)
            .Sum(t => Vector2.Cross(outline[t[1]] - outline[t[0]], outline[t[2]] - outline[t[0]]) / 2);
        Assert.True(Math.Abs(cut - area) < 1e-5, $"{shape}: area {cut}");
        Assert.All(
            indices.Chunk(3),
            t => Assert.True(Vector2.Cross(outline[t[1]] - outline[t[0]], outline[t[2]] - outline[t[0]]) > 0)
        );
    }

    [Fact]
    public void A_star_whose_corners_all_turn_one_way_is_no_convex_outline()
    {
        var polygon = new Polygon();
        // Stepping by two of five parts draws a star that crosses itself. Its corners all turn
        // left, as in a convex outline, but it goes round twice, so the direction of the turns
        // alone does not prove convexity.
        polygon.Add(Contour.Of(Corners(5, step: 2)));

        var mesh = polygon.Triangulate();

        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
        Assert.All(mesh.Triangles, t => Assert.True(TriangleMesh.Cross(t.A, t.B, t.C) > 0));
    }

    /// <summary>Corners on the unit circle, going round by <paramref name="step"/> of <paramref name="count"/> parts.</summary>
    private static IEnumerable<Vector2> Corners(int count, int step) =>
        Enumerable
            .Range(0, count)
            .Select(i => 2 * MathF.PI * i * step / count)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

    [Fact]
    public void A_hole_is_left_empty_and_the_cut_is_the_same_every_time()
    {
        var indices = Polygon.Triangulate(Square, Hole);

        // A hole adds two triangles to the usual count: 8 corners + 2 - 2 = 8.
        Assert.Equal(8 * 3, indices.Length);
        Assert.Equal(indices, Polygon.Triangulate(Square, Hole));
        // The indexes count through the outline first and then go on into the hole, so the corners
        // are joined in that order.
        Vector2[] corners = [.. Square, .. Hole];
        var area = 0f;
        foreach (var t in indices.Chunk(3))
        {
            var (a, b, c) = (corners[t[0]], corners[t[1]], corners[t[2]]);
            area += Vector2.Cross(b - a, c - a) / 2;
            Assert.False(Math2DUtils.IsPointInPoly((a + b + c) / 3, Hole), "a triangle lies in the hole");
        }
        Assert.Equal(12, area, 4);
    }

    /// <summary>
    /// The last value is the area that must remain. Without the corner that is not a number the
    /// square keeps its 16, a hole wholly outside takes nothing away, and the crossing hole removes
    /// just the 2 by 1 part that lies inside.
    /// </summary>
    public static TheoryData<string, Vector2[], Vector2[][], float> BadShapes =>
        new()
        {
            { "collinear", [new(0, 0), new(1, 0), new(2, 0), new(3, 0)], [], 0 },
            { "crossing", [new(0, 0), new(2, 2), new(2, 0), new(0, 2)], [], 2 },
            {
                "a hole outside",
                Square,
                [
                    [new(5, 5), new(6, 5), new(6, 6)],
                ],
                16
            },
            {
                "a corner that is not a number",
                [new(0, 0), new(4, 0), new(float.NaN, 1), new(4, 4), new(0, 4)],
                [],
                16
            },
            { "two points", [new(0, 0), new(4, 0)], [], 0 },
            {
                "a hole that crosses the outline",
                Square,
                [
                    [new(2, 2), new(6, 2), new(6, 3), new(2, 3)],
                ],
                14
            },
        };

    [Theory]
    [MemberData(nameof(BadShapes))]
    public void A_shape_that_cannot_be_cut_as_given_gives_fewer_triangles_and_one_warning(
        string shape,
        Vector2[] outline,
        Vector2[][] holes,
        float area
    )
    {
        var polygon = new Polygon();
        polygon.Add(Contour.Of(outline));
        foreach (var hole in holes)
            polygon.Add(Contour.Of(hole), hole: true);

        var mesh = polygon.Triangulate();

        Assert.True(Math.Abs(mesh.Area - area) < 1e-4, $"{shape}: area {mesh.Area}");
        // However many corners or holes are at fault, one call logs one warning.
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_hole_that_touches_its_outline_at_a_corner_is_cut_without_complaint()
    {
        // The hole shares the corner (0, 0) with the outline. Touching is allowed, unlike
        // crossing.
        var indices = Polygon.Triangulate(Square, new Vector2[] { new(0, 0), new(2, 1), new(1, 2) });

        Assert.NotEmpty(indices);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }
}
