namespace Nimbra;

// Tracing the edge pixels of a region into loops, and simplifying the loops.
public static partial class TexToMesh
{
    private const int LoopCapacity = 64;

    /// <summary>
    /// The eight neighbour offsets by the counter-clockwise angle from the reverse of <paramref name="v"/>: the way back
    /// first, then in 45° turns, so that with y up the sharpest right turn is tried first.
    /// </summary>
    public static Vector2Int[] orderedOffsets(Vector2Int v) =>
        [.. offsets8.OrderBy(o => SignedAngle(-v, o) is var a && a < 0 ? a + 360 : a)];

    private static double SignedAngle(Vector2Int from, Vector2Int to)
    {
        var lengths = Math.Sqrt((double)Square(from) * Square(to));
        var angle =
            lengths < 1e-15
                ? 0
                : Math.Acos(Math.Clamp((from.X * to.X + from.Y * to.Y) / lengths, -1, 1)) * 180 / Math.PI;
        return from.X * to.Y - from.Y * to.X < 0 ? -angle : angle;
    }

    /// <summary>The loops with a corner, simplified and largest first, and the same loops as traced.</summary>
    private static List<List<Vector2Int>> _FindLoops(List<Vector2Int> edges, out List<List<Vector2Int>> rawLoops)
    {
        var pool = edges.ToHashSet();
        List<List<Vector2Int>> traced = [];
        foreach (var start in edges)
        {
            if (!pool.Remove(start))
                continue;
            var loop = new List<Vector2Int>(LoopCapacity) { start };
            var (current, last) = (start, new Vector2Int(0, 1));
            while (Step(current, last) is { } step)
            {
                current += step;
                last = step;
                pool.Remove(current);
                loop.Add(current);
            }
            if (loop.Count >= 3)
                traced.Add(loop);
        }

        List<(List<Vector2Int> Loop, List<Vector2Int> Raw, float Size)> kept = [];
        foreach (var loop in traced.Where(HasCorner))
        {
            var rect = Math2DUtils.GetVectorsRect(loop);
            var raw = new List<Vector2Int>(loop);
            _OptimizeLoop(loop);
            kept.Add((loop, raw, rect.Width * rect.Width + rect.Height * rect.Height));
        }
        var bySize = kept.OrderByDescending(k => k.Size).ToList();
        rawLoops = [.. bySize.Select(k => k.Raw)];
        return [.. bySize.Select(k => k.Loop)];

        Vector2Int? Step(Vector2Int from, Vector2Int last)
        {
            foreach (var offset in offsets8ordered[last])
                if (pool.Contains(from + offset))
                    return offset;
            return null;
        }
    }

    /// <summary>Whether two following steps of the loop are not parallel, so that it encloses something.</summary>
    private static bool HasCorner(List<Vector2Int> loop)
    {
        for (var i = 0; i < loop.Count - 1; i++)
            if (!Math2DUtils.AreParallel(loop[i + 1] - loop[i], loop[(i + 2) % loop.Count] - loop[i + 1]))
                return true;
        return false;
    }

    /// <summary>
    /// Removes, in one pass from the end, every point whose turn is no sharper than <see cref="OptimizeJaggedAngle"/>,
    /// so that a staircase of pixel steps becomes one slanted edge; stops when three points are left.
    /// </summary>
    internal static void _OptimizeLoop(List<Vector2Int> loop)
    {
        if (loop.Count < 4)
            return;
        var next = loop[0];
        for (var b = loop.Count - 1; b >= 0; b--)
        {
            var cur = loop[b];
            var prev = b > 0 ? loop[b - 1] : loop[^1];
            var (u, t) = (cur - next, prev - cur);
            if (IsJagged(u, t))
            {
                loop.RemoveAt(b);
                if (loop.Count < 4)
                    return;
            }
            else
                next = cur;
        }
    }

    /// <remarks>
    /// The angle test is done in whole numbers: cos 45° is irrational, and in floating point an exact 45° turn comes
    /// out a hair above 45 and would survive.
    /// </remarks>
    private static bool IsJagged(Vector2Int u, Vector2Int t)
    {
        if (u == Vector2Int.Zero || t == Vector2Int.Zero || Math2DUtils.AreParallel(u, t))
            return true;
        long dot = (long)u.X * t.X + (long)u.Y * t.Y;
        var lengths = Square(u) * Square(t);
        // angle ≤ 45° ⇔ cos ≥ √½ ⇔ dot ≥ 0 and 2·dot² ≥ |u|²·|t|².
        return dot >= 0 && 2 * dot * dot >= lengths;
    }

    private static long Square(Vector2Int v) => (long)v.X * v.X + (long)v.Y * v.Y;
}
