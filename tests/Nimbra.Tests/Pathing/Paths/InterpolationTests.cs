/*
 * Checks how a place between two Points is described by an Interpolation and how PathProcessUtils
 * finds such a place by index or by distance. An Interpolation takes two points and a ratio and
 * blends their values when read. The shared Line turns a corner: one unit along X, then one along
 * Z, so its total length is 2 and the direction differs between its first two points.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class InterpolationTests : WorldTest
{
    /// <summary>
    /// Shared by the tests of this class, which read it and must not change it.
    /// </summary>
    private static readonly List<Point> Line = Linked(
        new Point(0, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, 0, 0),
        new Point(1, new(1, 0, 0), Vector3.UnitZ, Vector3.UnitY, 1, 1),
        new Point(2, new(1, 0, 1), Vector3.UnitZ, Vector3.UnitY, 1, 2)
    );

    /// <summary>
    /// The first point gets no previous and the last no next neighbour; smoothPosition depends on
    /// these links.
    /// </summary>
    private static List<Point> Linked(params Point[] points)
    {
        for (int i = 0; i < points.Length; i++)
            points[i].UpdateLinked(i > 0 ? points[i - 1] : null, i < points.Length - 1 ? points[i + 1] : null);
        return [.. points];
    }

    [Fact]
    public void A_ratio_at_either_end_makes_the_place_that_point_alone()
    {
        var atStart = new Interpolation(Line[0], Line[1], 0);
        // At ratio 0 or 1 both ends become the same point, so callers see equal indexes.
        Assert.Same(Line[0], atStart.point2);
        Assert.Equal((0, 0), (atStart.index1, atStart.index2));
        var atEnd = new Interpolation(Line[0], Line[1], 1);
        Assert.Same(Line[1], atEnd.point1);
        Assert.Equal((1, 1), (atEnd.index1, atEnd.index2));
    }

    [Fact]
    public void Reads_blend_the_two_points_without_normalising()
    {
        var half = new Interpolation(Line[0], Line[1], 0.5f);
        Assert.Equal(new Vector3(0.5f, 0, 0), half.position);
        // Blending UnitX and UnitZ half and half gives a vector about 0.71 long, so a caller in
        // need of a unit direction has to normalise it. snapDirection takes one point's direction
        // unblended.
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), half.direction);
        Assert.Equal(Vector3.UnitX, half.snapDirection);
        Assert.Equal(0.5f, half.totalDist);
        Assert.Equal(Line[1].pos, new Interpolation(Line[0], Line[1], 1.5f).position);
        // With one point missing there is nothing to blend, so the position is zero and not half
        // way to the other point, while snapDirection falls back on the point that is there.
        Assert.Equal(Vector3.Zero, new Interpolation(null, Line[1], 0.5f).position);
        Assert.Equal(Vector3.UnitZ, new Interpolation(null, Line[1], 0.5f).snapDirection);
    }

    [Fact]
    public void A_smooth_position_needs_a_neighbour_beyond_each_end()
    {
        var first = new Interpolation(Line[0], Line[1], 0.5f);
        Assert.Equal(first.position, first.smoothPosition);
        var looped = Linked(
            new Point(0, new(-1, 0, 0), default, default, 0, 0),
            new Point(1, Vector3.Zero, default, default, 1, 1),
            new Point(2, new(1, 0, 0), default, default, 1, 2),
            new Point(3, new(1, 0, 1), default, default, 1, 3)
        );
        var smooth = new Interpolation(looped[1], looped[2], 0.5f).smoothPosition;
        // This is the Catmull-Rom midpoint (-p0 + 9 p1 + 9 p2 - p3) / 16: x = (1 + 0 + 9 - 1) / 16
        // = 0.5625 and z = -1 / 16 = -0.0625.
        Assert.Equal(new Vector3(0.5625f, 0, -0.0625f), smooth);
    }

    /// <summary>
    /// With three points the last index is 2, yet anything up to the count, 3, still gives the last
    /// point; beyond that, or below zero without clamping, there is none.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false, null, null)]
    [InlineData(-0.5f, true, 0, 0)]
    [InlineData(3f, false, 2, 2)]
    [InlineData(3.1f, false, null, null)]
    [InlineData(0.75f, false, 0, 1)]
    public void A_fractional_index_gives_a_place_or_none(float index, bool clamped, int? first, int? second)
    {
        var place = PathProcessUtils<Point>.InterpolatePosition(Line, index, clamped);
        Assert.Equal(first, place?.index1);
        Assert.Equal(second, place?.index2);
    }

    [Fact]
    public void A_search_by_distance_finds_nothing_outside_the_points()
    {
        Assert.Null(PathProcessUtils<Point>.Interpolate(Line, -0.1f));
        Assert.Null(PathProcessUtils<Point>.Interpolate(Line, 2.1f));
        // The distance is counted from the point with the given index: 0.5 past point 1 is half
        // way to point 2. Index 3 doesn't exist, so even a distance of 0 finds nothing.
        Assert.Equal(0.5f, PathProcessUtils<Point>.InterpolateFromPoint(Line, 1, 0.5f)!.ratio);
        Assert.Null(PathProcessUtils<Point>.InterpolateFromPoint(Line, 3, 0));
    }
}
