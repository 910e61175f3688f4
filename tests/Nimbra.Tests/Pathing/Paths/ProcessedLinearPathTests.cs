/*
 * Checks how a ProcessedLinearPath measures the corners of a LinearPath and answers queries by
 * distance along them. The tests build their paths through Processed, query them mainly with
 * Interpolate, and compare lengths, links, directions, places and crossings with values worked out
 * by hand. App.IsPlaying is state shared with the code under test: in play, distances fall into
 * steps of an eighth and places come from a cache that the first query fills, so a test that needs
 * a certain mode sets the flag before it queries.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class ProcessedLinearPathTests : WorldTest
{
    /// <summary>
    /// Reads the numbers as x, z pairs at height 0, so the count must be even: an odd one would
    /// index past the end. No numbers at all give a path without points.
    /// </summary>
    private static ProcessedLinearPath Processed(bool closed, params float[] xz)
    {
        var path = new LinearPath { isClosed = closed };
        for (int i = 0; i < xz.Length; i += 2)
            path.points.Add(new Vector3(xz[i], 0, xz[i + 1]));
        return new ProcessedLinearPath(path);
    }

    /// <summary>
    /// Corners in x, z order are (0,0), (1,0), (1,1), (0,1). Every side is 1 long, and the closing
    /// side runs from (0,1) back to the origin.
    /// </summary>
    private static ProcessedLinearPath UnitSquare() => Processed(true, 0, 0, 1, 0, 1, 1, 0, 1);

    [Fact]
    public void Complete_points_close_the_loop_and_cannot_be_reset()
    {
        var closed = new LinearPath { isClosed = true, points = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ] };
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.Zero], closed.CompletePoints());
        // Enumerating again gives the same four points, so closing the loop must not append the
        // start to the stored list.
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.Zero], closed.CompletePoints());
        Assert.Empty(new LinearPath { isClosed = true }.CompletePoints());
        Assert.Equal(0, new LinearPath { points = null! }.Count);
        // Each pass over the points needs a fresh CompletePoints call, because its enumerator
        // cannot be rewound.
        Assert.Throws<NotSupportedException>(() => closed.CompletePoints().GetEnumerator().Reset());
    }

    [Fact]
    public void A_closed_square_measures_its_closing_segment_on_the_first_point()
    {
        var square = UnitSquare();
        // Three drawn sides give the open length of 3, and the closing side brings the full length
        // to 4.
        Assert.Equal((3f, 4f), (square.openLength, square.length));
        // The first point holds the closing side's length in deltaDist, yet its totalDist stays 0.
        // Adding up totalDist differences alone would therefore miss that side.
        Assert.Equal((1f, 0f), (square.points[0].deltaDist, square.points[0].totalDist));
        Assert.Same(square.points[3], square.points[0].prev);
        Assert.Same(square.points[0], square.points[3].next);
        // A direction points towards the next corner, here from (0,0,1) back to the origin.
        Assert.Equal(new Vector3(0, 0, -1), square.points[3].dir);
        Assert.All(square.points, p => Assert.Equal(Vector3.UnitY, p.up));

        var open = Processed(false, 0, 0, 1, 0);
        Assert.Null(open.points[0].prev);
        Assert.Null(open.points[1].next);
        // The last point of an open path has no next corner, so it keeps the direction of the
        // segment that leads to it.
        Assert.Equal(Vector3.UnitX, open.points[1].dir);
    }

    /// <summary>
    /// In play 0.3 is 2.4 eighths and lands on 2 eighths, 0.25; out of play it is used as it is.
    /// Distances of -1 and 15 are held to the ends of the open path, 0 and 10.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 0.25f)]
    [InlineData(false, 0.3f, 0.3f)]
    [InlineData(true, -1, 0)]
    [InlineData(true, 15, 10)]
    public void In_play_a_place_moves_in_steps_of_an_eighth(bool playing, float dist, float expectedX)
    {
        App.IsPlaying = playing;
        var line = Processed(false, 0, 0, 10, 0);
        Assert.Equal(expectedX, line.Interpolate(dist)!.position.X, 1e-5f);
    }

    [Fact]
    public void An_open_path_of_awkward_length_reaches_its_end_in_play()
    {
        // A length of 1.1 is 8.8 eighths, so the end lies off the grid. 1.05 falls back to 1.0,
        // but 1.1 and anything beyond must give the true end, not the last whole step.
        var line = Processed(false, 0, 0, 1.1f, 0);
        Assert.Equal(1f, line.Interpolate(1.05f)!.position.X, 1e-5f);
        Assert.Equal(1.1f, line.Interpolate(1.1f)!.position.X, 1e-5f);
        Assert.Equal(1.1f, line.Interpolate(7)!.position.X, 1e-5f);
        Assert.Equal(1.1f, line.Interpolate(7)!.totalDist, 1e-5f);
    }

    [Fact]
    public void A_closed_path_wraps_and_counts_on_along_its_closing_segment()
    {
        var square = UnitSquare();
        // The perimeter is 4, so a distance of 5 wraps round to 1.
        Assert.Equal(square.Interpolate(1)!.position, square.Interpolate(square.length + 1)!.position);
        var closing = square.Interpolate(3.5f)!;
        Assert.Equal(new Vector3(0, 0, 0.5f), closing.position);
        // On the closing side the total runs on from 3 towards 4. Blending the two stored totals,
        // 3 and 0, would give 1.5 here instead of 3.5.
        Assert.Equal(3.5f, closing.totalDist);
        Assert.Equal(Vector3.Zero, square.Interpolate(-4)!.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_of_no_length_gives_its_point_and_no_number_gives_none(bool closed)
    {
        // One point makes a path of length 0, where wrapping or dividing by the length would yield
        // NaN. The point itself must come back for any real distance, and null only for a distance
        // that is NaN.
        var point = Processed(closed, 2, 3);
        var place = point.Interpolate(5)!;
        Assert.Equal(new Vector3(2, 0, 3), place.position);
        Assert.False(float.IsNaN(place.totalDist));
        Assert.Null(point.Interpolate(float.NaN));
        Assert.Equal(Vector3.Zero, point.points[0].dir);

        var empty = Processed(closed);
        Assert.Equal((0f, 0f), (empty.length, empty.openLength));
        Assert.Null(empty.Interpolate(1));
        // With no points there is nothing to sample, so the result is empty whatever count is
        // asked for.
        Assert.Empty(empty.Explode(3));
    }

    [Fact]
    public void Repeated_corners_share_a_distance_and_the_later_one_answers_for_it()
    {
        // The corners lie at distances 0, 2, 2 and 4, the middle two sharing one position.
        var path = Processed(false, 0, 0, 2, 0, 2, 0, 2, 2);
        Assert.Equal(path.points[1].totalDist, path.points[2].totalDist);
        // Play is switched off so that the query uses the exact distance.
        App.IsPlaying = false;
        var place = path.Interpolate(2)!;
        // Of the two corners at distance 2 the later one answers, and it fills both ends of the
        // place, so no zero-length segment is blended.
        Assert.Same(path.points[2], place.point1);
        Assert.Same(place.point1, place.point2);
        // Two equal points give length 0 and a zero direction, where normalising their difference
        // would give NaN.
        Assert.Equal((0f, 0f), (Processed(false, 1, 1, 1, 1).length, Processed(false, 1, 1, 1, 1).points[1].dir.X));
    }

    [Fact]
    public void A_segment_crossing_is_found_on_the_closing_segment_too()
    {
        var square = UnitSquare();
        // The segment meets the closing side at z = 0.25. That side starts at distance 3 and runs
        // from z = 1 down to 0, so the crossing is at 3 + 0.75.
        Assert.True(square.IntersectSegment(new Vector3(-1, 0, 0.25f), new Vector3(0.5f, 0, 0.25f), out var dist));
        Assert.Equal(3.75f, dist, 1e-5f);

        // This segment crosses the first side at distance 0.5 and the third at 2.5; the nearer one
        // along the path is expected.
        Assert.True(square.IntersectSegment(new Vector3(0.5f, 0, -1), new Vector3(0.5f, 0, 2), out dist));
        Assert.Equal(0.5f, dist, 1e-5f);
        Assert.False(square.IntersectSegment(new Vector3(5, 0, 5), new Vector3(6, 0, 6), out dist));
        Assert.Equal(-1, dist);
        // The same corners left open have no closing side, so the segment that hit at 3.75 now
        // meets nothing.
        Assert.False(
            Processed(false, 0, 0, 1, 0, 1, 1, 0, 1).IntersectSegment(new(-1, 0, 0.25f), new(0.5f, 0, 0.25f), out _)
        );
    }

    [Fact]
    public void The_cache_fills_on_the_first_query_and_shares_its_places()
    {
        var line = Processed(false, 0, 0, 2, 0);
        Assert.False(line.preCachedAllInterps);
        var first = line.Interpolate(0.3f);
        Assert.True(line.preCachedAllInterps);
        // A length of 2 in steps of an eighth fills 16 entries.
        Assert.Equal(16, line.cachedInterps.Count);
        // 0.3 and 0.26 both fall on step 2 and return the same object, so a caller that changed a
        // returned place would change it for later callers too.
        Assert.Same(first, line.Interpolate(0.26f));
    }

    [Fact]
    public void Explode_samples_evenly_and_smoothly_round_corners()
    {
        var corner = Processed(false, 0, 0, 1, 0, 1, 1, 2, 1);
        // The path is 3 long, so three samples fall at 0, 1.5 and 3. The middle one is halfway
        // along the second side.
        Assert.Equal([new(0, 0, 0), new(1, 0, 0.5f), new(2, 0, 1)], corner.Explode(3));
        var smooth = corner.SmoothExplode(3);
        // The corners on either side are symmetric about the middle segment, so the smooth curve
        // passes through the same midpoint.
        Assert.Equal(new Vector3(1, 0, 0.5f), smooth[1]);
        // A single sample leaves no interval to divide the length by.
        Assert.Throws<ArgumentOutOfRangeException>(() => corner.Explode(1));
    }

    [Theory]
    [InlineData(false, float.NaN)]
    [InlineData(true, float.NaN)]
    [InlineData(false, float.PositiveInfinity)]
    [InlineData(true, float.PositiveInfinity)]
    public void Corners_that_are_not_numbers_give_an_answer_and_no_hang(bool closed, float bad)
    {
        var path = Processed(closed, 0, 0, bad, 0, 2, 0);
        // The distances lie before the start, on it, inside the path and far along it. Only
        // returning at all is checked, since no particular place is right when a corner is not a
        // number.
        foreach (var dist in new[] { -1f, 0, 1, 5 })
            _ = path.Interpolate(dist)?.position;
        Assert.False(path.IntersectSegment(new(0, 0, -1), new(0, 0, -2), out _));
    }
}
