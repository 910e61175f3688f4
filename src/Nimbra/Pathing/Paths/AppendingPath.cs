namespace Nimbra.Pathing;

/// <summary>A trail: a processed path that grows at its end and is trimmed at its start.</summary>
public class AppendingPath
{
    public const float DistanceSqrEpsilon = float.Epsilon;
    public const float AngleEpsilon = float.Epsilon;

    public Vector3 upVec = Vector3.UnitY;
    public List<Point> points = [];

    public List<Point> Points => points;

    public float Length => points.Count > 0 ? points[^1].totalDist : 0;

    public void Clear() => points.Clear();

    /// <summary>Adds a position at the end; one that goes straight on from the last segment lengthens it instead.</summary>
    public void Append(Vector3 v)
    {
        if (points.Count == 0)
        {
            points.Add(new Point(0, v, Vector3.UnitZ, upVec, 0, 0));
            return;
        }
        var last = points[^1];
        if (!(Vector3.DistanceSquared(last.pos, v) > DistanceSqrEpsilon))
            return;
        if (points.Count >= 2)
        {
            var before = points[^2];
            var (previousLeg, nextLeg) = (last.pos - before.pos, v - last.pos);
            if (Vector3.Angle(previousLeg, nextLeg) < AngleEpsilon || previousLeg.Length() * nextLeg.Length() < 1e-15f)
            {
                float length = Vector3.Distance(v, before.pos);
                last.pos = v;
                last.deltaDist = length;
                last.dir = (v - before.pos) / length;
                last.totalDist = before.totalDist + length;
                before.dir = last.dir;
                return;
            }
        }
        float d = Vector3.Distance(v, last.pos);
        var added = new Point(last.index + 1, v, (v - last.pos) / d, upVec, d, last.totalDist + d) { prev = last };
        (last.next, last.dir) = (added, added.dir);
        points.Add(added);
    }

    /// <summary>Cuts the first stretch of the trail off, so that it starts that far along.</summary>
    public void TrimStart(float distance)
    {
        if (!(distance > 0))
            return;
        if (distance > Length)
        {
            points.Clear();
            return;
        }
        int firstIndex = points.FindLastIndex(p => p.totalDist <= distance);
        if (firstIndex < 0)
            return;
        var first = points[firstIndex];
        points.RemoveRange(0, firstIndex);
        float diff = distance - first.totalDist;
        if (diff > 0 && first.next is { } next)
        {
            first.pos = Vector3.Lerp(first.pos, next.pos, Scalar.Clamp01(diff / next.deltaDist));
            next.deltaDist -= diff;
        }
        foreach (var point in points)
            if (!ReferenceEquals(point, first))
                (point.totalDist, point.index) = (point.totalDist - distance, point.index - first.index);
        (first.index, first.deltaDist, first.totalDist) = (0, 0, 0);
        // The trail starts here now: nothing lies behind it to smooth towards.
        first.prev = null;
    }

    public Interpolation? Interpolate(float dist) =>
        PathProcessUtils<Point>.Interpolate(points, Math.Clamp(dist, 0, Length));

    public Interpolation? InterpolateFromEnd(float dist) =>
        PathProcessUtils<Point>.Interpolate(points, Math.Clamp(Length - dist, 0, Length));
}
