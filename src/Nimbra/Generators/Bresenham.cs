/*
 * Walks from one cell to the other in whole-number steps, with an error term that starts at dx -
 * dy and tells which axis lags behind. A step in x takes dy from the error, a step in y adds dx.
 * The plain walk yields one cell per round, while the anti-aliased one adds neighbours close to
 * the line.
 */
namespace Nimbra;

/// <summary>The grid cells along a straight segment, both ends included.</summary>
public static class Bresenham
{
    /// <summary>One cell per step; diagonal neighbours count as connected.</summary>
    public static IEnumerable<Vector2Int> SegmentCoordinates(Vector2Int from, Vector2Int to)
    {
        var (dx, stepX) = Run(from.X, to.X);
        var (dy, stepY) = Run(from.Y, to.Y);
        var (x, y, error) = (from.X, from.Y, dx - dy);
        yield return from;
        while (x != to.X || y != to.Y)
        {
            // Both tests use the error from before either step, so one round can move diagonally.
            // From (0,0) to (2,1), doubled is first 2, giving (1,1), then 4, giving (2,1).
            int doubled = 2 * error;
            if (doubled >= -dy)
                (x, error) = (x + stepX, error - dy);
            if (doubled <= dx)
                (y, error) = (y + stepY, error + dx);
            yield return new(x, y);
        }
    }

    /// <summary>Every cell that an anti-aliased line touches. A cell may come twice.</summary>
    public static IEnumerable<Vector2Int> SegmentCoordinatesAA(Vector2Int from, Vector2Int to)
    {
        var (dx, stepX) = Run(from.X, to.X);
        var (dy, stepY) = Run(from.Y, to.Y);
        var (x, y, error) = (from.X, from.Y, dx - dy);
        int length = Math.Max(1, (int)new Vector2(dx, dy).Length());
        while (true)
        {
            yield return new(x, y);
            // The second test needs the old error and column, since the first may already have
            // changed both.
            var (errorBefore, xBefore) = (error, x);
            if (2 * errorBefore >= -dx)
            {
                if (x == to.X)
                    yield break;
                if (errorBefore + dy < length)
                    yield return new(x, y + stepY);
                (x, error) = (x + stepX, error - dy);
            }
            if (2 * errorBefore <= dy)
            {
                if (y == to.Y)
                    yield break;
                if (dx - errorBefore < length)
                    yield return new(xBefore + stepX, y);
                (y, error) = (y + stepY, error + dx);
            }
        }
    }

    /// <summary>
    /// Equal coordinates give step -1, which is never taken because the length is 0.
    /// </summary>
    private static (int Length, int Step) Run(int from, int to) => (Math.Abs(to - from), from < to ? 1 : -1);
}
