/*
 * Checks geometry helpers for paths, angles and hexagon cells with small cases worked out by hand;
 * the tests share no state.
 */
namespace Nimbra.Tests;

public class PathHelperTests
{
    [Fact]
    public void Paths_are_timed_moved_and_closed()
    {
        Vector3[] path = [new(3, 0, 0), new(3, 4, 0)];

        // The path itself is 4 long, so speed 2 takes 2 seconds. Starting from the origin adds 3,
        // and 7 / 2 = 3.5.
        Assert.Equal((2, 3.5f), (path.GetDuration(2), path.GetDuration(Vector3.Zero, 2)));
        Assert.Equal([default, new(0, 4, 0), default], path.GetPointPath(path[0], isLoop: true));
        Assert.Empty(Array.Empty<Vector3>().GetPointPath(Vector3.One, isLoop: true));
        Assert.Empty(Array.Empty<Vector3>().GetTransformPath(Vector3.One, isLoop: true));
    }

    /// <summary>
    /// For 10, 20 and 350 the widest gap runs from 20 to 350, so the sector starts at 350, given as
    /// -10, and ends at 20. A single bearing yields the full turn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 20, 350 }, -10, 20)]
    [InlineData(new[] { 170f, 190, 100 }, 100, 190)]
    [InlineData(new[] { 45f }, 0, 360)]
    public void A_sector_begins_after_the_widest_gap(float[] bearings, float from, float to)
    {
        var sector = Vector2.One.GetRangeAngle([
            .. bearings.Select(bearing => Vector2.One + Vector2.UnitX.Rotate(bearing)),
        ]);
        Near.Equal(new Vector2(from, to), new(sector.From, sector.To), 0.01f);
    }

    /// <summary>
    /// Both 0 and 360 can come out: 360 stays, while 720 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(360, 360)]
    [InlineData(720, 0)]
    [InlineData(-400, 320)]
    [InlineData(-360, 360)]
    public void Angles_are_brought_into_one_turn(float angle, float limited) =>
        Assert.Equal(limited, angle.LimitAngleTo360());

    /// <summary>
    /// The third coordinate is -q - r. For 0.45 and 0.3 it is -0.75, the rounded values are 0, 0
    /// and -1, and q is furthest off, so it is rebuilt as 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 1)]
    [InlineData(0.45f, 0.3f, 1, 0)]
    [InlineData(2.3f, -0.8f, 2, -1)]
    public void Hexagon_rounding_rebuilds_the_least_sure_coordinate(float q, float r, int column, int row) =>
        Assert.Equal(new(column, row), GridExtension.HexRound(q, r));
}
