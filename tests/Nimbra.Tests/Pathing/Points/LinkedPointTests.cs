/*
 * Checks the typed links between path points, the blending of values between two of them, and the
 * search for such a pair by distance or index. The Points helper builds an evenly spaced, linked
 * row; the tests either make an Interpolation by hand from its points or let Interpolator find
 * one. The untyped ends AA and AB and the typed A and B are views of the same pair, which is why
 * the tests set one and read the other.
 */
using Nimbra.Points;

namespace Nimbra.Tests.Pathing;

public sealed class LinkedPointTests
{
    /// <summary>
    /// A second point type, needed only to put something other than a LinkedPoint into the untyped
    /// slots.
    /// </summary>
    private sealed class OtherPoint : ALinked3DPoint<OtherPoint>;

    /// <summary>
    /// Index, x position and total distance are all i, so an expected distance can be read directly
    /// as an index.
    /// </summary>
    private static List<LinkedPoint> Points(int count)
    {
        var points = Enumerable
            .Range(0, count)
            .Select(i => new LinkedPoint
            {
                Index = i,
                Pos = new(i, 0, 0),
                DeltaDist = i > 0 ? 1 : 0,
                TotalDist = i,
            })
            .ToList();
        // Linking takes a second pass because a point's next neighbour must already exist. The
        // outer ends stay null.
        for (int i = 0; i < count; i++)
            (points[i].APrev, points[i].ANext) = (i > 0 ? points[i - 1] : null, i < count - 1 ? points[i + 1] : null);
        return points;
    }

    [Fact]
    public void An_end_of_another_point_type_reads_back_as_none()
    {
        var place = new Interpolation { AA = new OtherPoint() };
        Assert.Null(place.A);
        Assert.Null(place.AA);
        var point = new LinkedPoint { APrev = new OtherPoint() };
        Assert.Null(point.Prev);
        var typed = Points(2);
        Assert.Same(typed[0], typed[1].Prev);
    }

    [Fact]
    public void Values_blend_by_the_clamped_ratio()
    {
        var points = Points(3);
        // A ratio of 1.5 is held to 1, so every blended value equals that of the second point.
        var place = new Interpolation
        {
            AA = points[0],
            AB = points[1],
            Ratio = 1.5f,
        };
        Assert.Equal(points[1].Pos, place.Position);
        Assert.Equal(points[1].Pos, place.GetVector3((ALinked3DPoint p) => p.Pos));
        Assert.Equal(1, place.TotalDist);
        // The first point has no neighbour before it, and the smooth position is then the same as
        // the straight one.
        Assert.Equal(place.Position, place.SmoothPosition);

        var ends = new Interpolation
        {
            A = new LinkedPoint { Dir = Vector3.UnitX },
            B = new LinkedPoint { Dir = -Vector3.UnitX },
            Ratio = 0.5f,
        };
        Assert.Equal(Vector3.Slerp(Vector3.UnitX, -Vector3.UnitX, 0.5f), ends.GetVector3Slerp(p => p.Dir));
        // The two ends yield 3 and 1, whose midpoint is 2.
        Assert.Equal(2, ends.GetDouble(p => p.Dir.X + 2));
    }

    [Fact]
    public void A_place_with_neighbours_beyond_both_ends_lies_on_the_curve()
    {
        var points = Points(4);
        // Bends the row after the segment being tested; on a straight, even row the curve and the
        // line would coincide.
        points[3].Pos = new(2, 0, 1);
        var place = new Interpolation
        {
            AA = points[1],
            AB = points[2],
            Ratio = 0.5f,
        };
        Assert.Equal(
            Math3DUtils.GetCatmullRomPosition(0.5f, points[0].Pos, points[1].Pos, points[2].Pos, points[3].Pos),
            place.SmoothPosition
        );
        Assert.NotEqual(place.Position, place.SmoothPosition);
    }

    [Fact]
    public void The_interpolator_finds_places_by_distance_and_by_index()
    {
        var points = Points(5);
        Assert.Null(Interpolator<LinkedPoint, Interpolation>.Interpolate(points, -1));
        // A distance that hits a point exactly returns that point as both ends.
        var at = Interpolator<LinkedPoint, Interpolation>.Interpolate(points, 2)!;
        Assert.Same(points[2], at.A);
        Assert.Same(points[2], at.B);
        // The row ends at 4, and distances outside it give null instead of being held to an end.
        Assert.Null(Interpolator<LinkedPoint, Interpolation>.Interpolate(points, 4.5f));
        Assert.Equal(0.5f, Interpolator<LinkedPoint, Interpolation>.InterpolateFromPoint(points, 1, 0.5f)!.Ratio);

        var index = Interpolator<LinkedPoint, Interpolation>.InterpolateIndex(points, 2.25f, false)!;
        Assert.Equal((2, 3, 0.25f), (index.A!.Index, index.B!.Index, index.Ratio));
        // Index 5 equals the count and is refused, while 4.5 still belongs to the last point,
        // index 4.
        Assert.Null(Interpolator<LinkedPoint, Interpolation>.InterpolateIndex(points, 5, false));
        Assert.Same(points[4], Interpolator<LinkedPoint, Interpolation>.InterpolateIndex(points, 4.5f, false)!.A);
        Assert.Null(Interpolator<LinkedPoint, Interpolation>.InterpolateIndex(points, -0.5f, false));
        // With the last argument true, an index before the start is answered with point 1 as the
        // far end instead of null.
        Assert.Same(points[1], Interpolator<LinkedPoint, Interpolation>.InterpolateIndex(points, -0.5f, true)!.B);
    }
}
