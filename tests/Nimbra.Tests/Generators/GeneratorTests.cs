/*
 * Tests generators of numbers, positions, groups and lines against small results that can be
 * worked by hand. Where the input is random or large, the tests check properties instead, such as
 * distance, unit length or the number of cells. Several cases make sure that a generator still
 * ends, or returns something defined, when its input cannot be satisfied.
 */
namespace Nimbra.Tests;

public class GeneratorTests : WorldTest
{
    [Fact]
    public void Numbers_approach_their_sum_from_below()
    {
        Assert.Equal([5, 5], BasicGenerator.GenerateNumbersWithSum(10, [3, 5], 2));
        // A number larger than the sum is never used, which leaves an empty list; a last argument
        // of 0 gives null instead.
        Assert.Equal([], BasicGenerator.GenerateNumbersWithSum(10, [20], 2));
        Assert.Null(BasicGenerator.GenerateNumbersWithSum(10, [3], 0));
    }

    [Fact]
    public void Positions_keep_their_distance_however_many_there_are()
    {
        var field = new Rect(0, 0, 300, 300);
        // The first candidate is only 1 from the origin, which is in the crowd, and is turned
        // down. The second lies 5 outside the field, clear of every point. A third request would
        // throw on the empty queue.
        var candidates = new Queue<Vector3>([new(1, 0, 0), new(-5, 0, 0)]);
        Vector3[] crowd = [default, .. Enumerable.Range(0, 50).Select(_ => field.RandomPosition().XY0)];

        Assert.Equal(
            [new(-5, 0, 0)],
            BasicGenerator.GenerateSeparatedPositions(candidates.Dequeue, 1, extraAvoid: crowd)
        );
        // A source that repeats one point can never keep the distance, yet the call must end with
        // the full count.
        Assert.Equal(3, BasicGenerator.GenerateSeparatedPositions(() => Vector3.One, 3).Count);
    }

    [Fact]
    public void Sphere_points_are_unit_vectors_that_balance()
    {
        var points = BasicGenerator.GenerateEvenlySpaceSpherePositions(100).ToList();
        Assert.All(points, point => Assert.Equal(1, point.Length(), 1e-5));
        Near.Equal(Vector3.Zero, Math3DUtils.AverageVectors(points), 0.01f);
    }

    /// <summary>
    /// Sorted, the values have gaps of 1, 0, 1, 8 and 1. Factor 0 splits at any gap above zero, so
    /// only b and c stay together; 0.5 splits at the 8 alone, and 2 nowhere.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "abcd ef")]
    [InlineData(2, "abcdef")]
    [InlineData(0, "a bc d e f")]
    public void Values_are_grouped_at_unusual_gaps(float factor, string groups)
    {
        var values = new Dictionary<char, float>
        {
            ['e'] = 10,
            ['a'] = 0,
            ['b'] = 1,
            ['c'] = 1,
            ['d'] = 2,
            ['f'] = 11,
        };
        Assert.Equal(
            groups,
            string.Join(' ', BasicGenerator.GroupByProximity(values, factor).Select(items => string.Concat(items)))
        );
    }

    [Fact]
    public void Hatching_follows_the_edges_and_needs_a_positive_spacing()
    {
        // The skipped four lines are those that remain when the spacing is zero, negative or NaN.
        // The hatching starts and ends with lines of no length in opposite corners.
        Assert.Equal(
            [
                (new(0, 10), new(0, 10)),
                (new(5, 10), new(0, 5)),
                (new(10, 10), new(0, 0)),
                (new(10, 5), new(5, 0)),
                (new(10, 0), new(10, 0)),
            ],
            DrawingGenerator.GenerateCrossedRectLines(default, new(10), 5, 0).Skip(4)
        );
        Assert.All(
            new[] { 0, -1, float.NaN },
            spacing => Assert.Equal(4, DrawingGenerator.GenerateCrossedRectLines(default, new(10), spacing, 0).Count())
        );
    }

    [Fact]
    public void Grid_lines_join_their_ends_in_every_octant()
    {
        Assert.Equal([new(0, 0), new(1, 0), new(2, 1), new(3, 1)], Bresenham.SegmentCoordinates(default, new(3, 1)));
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2)], Bresenham.SegmentCoordinatesAA(default, new(0, 2)));
        MathUtils.Recoords2D2D(
            new(-4, -4, 9, 9),
            (x, y, _, _) =>
            {
                var line = Bresenham.SegmentCoordinates(default, new(x, y)).ToList();
                // One cell per step along the longer axis plus the start: (3, 1) takes 4 cells.
                // The antialiased line may add cells but must contain all of these.
                Assert.Equal((new Vector2Int(x, y), Math.Max(Math.Abs(x), Math.Abs(y)) + 1), (line[^1], line.Count));
                Assert.Empty(line.Except(Bresenham.SegmentCoordinatesAA(default, new(x, y))));
            }
        );
    }
}
