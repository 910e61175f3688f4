/*
 * Checks a PathGroup, which holds several point lists, and the ProcessedPathGroup made from it,
 * which joins them into one run with distances. TwoPaths gives a path 2 units long and one of 3,
 * with a gap of 1 between them. PathGroup is asked by point index across its paths,
 * ProcessedPathGroup mainly by distance along the run.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class PathGroupTests : WorldTest
{
    private static PathGroup TwoPaths() =>
        new()
        {
            paths =
            [
                new PathGroup.Path { points = [Vector3.Zero, new(2, 0, 0)] },
                new PathGroup.Path { points = [new(2, 0, 1), new(2, 0, 4)] },
            ],
        };

    [Fact]
    public void Details_count_across_paths_and_back_from_the_end()
    {
        var group = TwoPaths();
        Assert.Equal(4, group.DetailsCount);
        Assert.Equal((1, 0), (group.GetDetail(2)!.Value.pathIndex, group.GetDetail(2)!.Value.pointIndex));
        Assert.Equal(new Vector3(2, 0, 4), group.LastDetail!.Value.position);
        Assert.Null(group.GetDetail(4));
        Assert.Null(group.GetDetail(-5));
        Assert.Equal(2, group.GetPointsUntilPath(1));
        // Index 1.5 falls between the last point of the first path and the first of the second, so
        // the position is blended across the gap.
        Assert.Equal(new Vector3(2, 0, 0.5f), group.GetPosition(1.5f));
        Assert.Equal(new Vector3(2, 0, 4), group.GetPosition(9));

        var cached = new List<PathGroup.PointDetail> { default };
        Assert.Same(cached, group.ExplodeGroup(cached));
        // The list passed in is added to, not cleared: the one entry it had and the four points
        // make five.
        Assert.Equal(5, cached.Count);
    }

    [Theory]
    [InlineData(1, float.NaN, 0f, 1)]
    [InlineData(4, float.NaN, 0f, 1)]
    [InlineData(1, float.PositiveInfinity, 0f, 0)]
    [InlineData(4, float.NegativeInfinity, 0f, 0)]
    [InlineData(4, float.PositiveInfinity, 3f, 0)]
    public void An_index_that_is_no_number_gives_the_first_point_with_one_line_and_endless_ones_an_end(
        int points,
        float index,
        float z,
        int lines
    )
    {
        var group = new PathGroup
        {
            paths =
            [
                new PathGroup.Path { points = [.. Enumerable.Range(0, points).Select(i => new Vector3(2, 0, i))] },
            ],
        };
        Assert.Equal(new Vector3(2, 0, z), group.GetPosition(index));
        Assert.Equal(lines, TakeErrors().Count);
    }

    [Fact]
    public void A_processed_group_counts_the_join_into_the_next_path_and_numbers_from_one()
    {
        var processed = new ProcessedPathGroup(TwoPaths());
        Assert.Equal(2, processed.pathCount);
        // 2 for the first path, 1 for the gap and 3 for the second path.
        Assert.Equal(6, processed.length);
        Assert.Equal([1, 2, 3, 4], processed.points.Select(p => p.index));
        // pathDist starts over with each path, but the gap counts towards the path it leads into,
        // so the second path begins at 1 and ends at 4.
        Assert.Equal([0f, 2, 1, 4], processed.points.Select(p => p.pathDist));
        Assert.Equal([0f, 2, 3, 6], processed.points.Select(p => p.totalDist));
        Assert.Same(processed.points[2], processed.points[1].next);
        Assert.Equal(new Vector3(2, 0, 2), processed.Interpolate(4, clamped: true)!.position);
        Assert.Equal(new Vector3(2, 0, 4), processed.Interpolate(8, clamped: true)!.position);
        Assert.Null(processed.Interpolate(8, clamped: false));
        // A sixth of the total length 6 is a distance of 1.
        Assert.Equal(new Vector3(1, 0, 0), processed.InterpolateNormalized(1f / 6, clamped: true)!.position);
        // An index before the first point is clamped to the first, and 3 units on from there is a
        // total of 3.
        Assert.Equal(3, processed.InterpolateFromPoint(-3, 3, clamped: true)!.totalDist);
    }

    [Fact]
    public void A_group_is_made_from_plain_point_lists()
    {
        Assert.Equal(5, new ProcessedPathGroup([Vector3.Zero, new Vector3(3, 4, 0)]).length);
        var flat = new ProcessedPathGroup([Vector2.Zero, new Vector2(0, 2)]);
        // The two coordinates of a Vector2 become X and Y, with Z at zero.
        Assert.Equal(new Vector3(0, 1, 0), flat.Interpolate(1, clamped: false)!.position);
        Assert.Single(flat.group.paths);
    }
}
