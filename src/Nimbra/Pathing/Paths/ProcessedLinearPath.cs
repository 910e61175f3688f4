namespace Nimbra.Pathing;

/// <summary>
/// A polyline processed into linked points that know their direction and distance, sampled by distance. While the
/// game runs, places are cached in buckets of 1/8 unit, so that a mover can sample every frame without a search.
/// </summary>
[Serializable]
public class ProcessedLinearPath
{
    public const bool AllowCachedInterpolation = true;

    /// <summary>Cache buckets per unit of distance.</summary>
    public const int CachedPrecision = 8;

    public const bool PreCacheInterpolations = true;

    private const float BucketLength = 1f / CachedPrecision;

    /// <summary>Beyond about 130 km of path a full cache would cost more than searching.</summary>
    private const int MaxPreCached = 1 << 20;

    public bool isClosed;
    public List<Point> points = [];
    public float openLength;

    /// <summary>The open length, and the closing segment when the path is closed.</summary>
    public float length;

    public Dictionary<long, Interpolation?> cachedInterps;
    public bool preCachedAllInterps;

    private Interpolation? _end;

    public ProcessedLinearPath(LinearPath path)
    {
        isClosed = path.isClosed;
        Process(path);
        openLength = points.Count > 0 ? points[^1].totalDist : 0;
        length = isClosed && points.Count > 0 ? openLength + points[0].deltaDist : openLength;
        // A quarter of the buckets; a path of no finite length gets no room it could never fill.
        cachedInterps = new(float.IsFinite(length) ? (int)Math.Min(length * CachedPrecision * 0.25f, MaxPreCached) : 0);
    }

    /// <summary>
    /// The place at a distance along the path: wrapped round a closed path, clamped to an open one. While the game
    /// runs it moves in steps of 1/8 unit, and at or past the end of an open path it is the last point. None for a
    /// path without points or a distance that is not a number.
    /// </summary>
    public Interpolation? Interpolate(float dist)
    {
        if (points.Count == 0 || float.IsNaN(dist))
            return null;
        if (!preCachedAllInterps)
        {
            preCachedAllInterps = true;
            DoPreCacheAllInterps();
        }

        if (isClosed)
        {
            // A closed path of no length has nowhere to wrap to but its first point.
            if (!(length > 0))
                return First();
            dist = Math.Clamp(dist - length * MathF.Floor(dist / length), 0, length);
        }
        else
        {
            dist = Math.Clamp(dist, 0, length);
            if (dist >= length)
                return _end ??= PathProcessUtils<Point>.Interpolate(points, length);
        }

        return World.Exists && App.IsPlaying
            ? GetOrCreateInterpolation(dist)
            : PathProcessUtils<Point>.Interpolate(points, dist);
    }

    /// <summary>The cached place for the bucket of a distance, made at that distance on the first request.</summary>
    public Interpolation? GetOrCreateInterpolation(float d)
    {
        long key = (long)(d * CachedPrecision);
        if (cachedInterps.TryGetValue(key, out var cached) && cached is not null)
            return cached;
        var made = PathProcessUtils<Point>.Interpolate(points, d);
        cachedInterps[key] = made;
        return made;
    }

    public void DoPreCacheAllInterps()
    {
        if (!(length * CachedPrecision < MaxPreCached))
            return;
        for (int bucket = 0; bucket * BucketLength < length; bucket++)
            GetOrCreateInterpolation(bucket * BucketLength);
    }

    public List<Vector3> Explode(int steps) => PathProcessUtils<Point>.Explode(points, steps, length);

    public List<Vector3> SmoothExplode(int steps) => PathProcessUtils<Point>.SmoothExplode(points, steps, length);

    /// <summary>Where a segment crosses the path nearest to the segment's start, as a distance along the path.</summary>
    public bool IntersectSegment(Vector3 start, Vector3 end, out float dist)
    {
        dist = -1;
        float best = float.PositiveInfinity;
        int count = points.Count;
        int segments = isClosed && count > 1 ? count : count - 1;
        for (int i = 0; i < segments; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % count]);
            if (!Math3DUtils.SegmentsApproxIntersect(start, end, from.pos, to.pos, out var crossing))
                continue;
            float near = Vector3.DistanceSquared(crossing, start);
            if (near <= best)
                (best, dist) = (near, from.totalDist + Vector3.Distance(from.pos, crossing));
        }
        return dist >= 0;
    }

    private Interpolation First() =>
        cachedInterps.TryGetValue(0, out var first) && first is not null
            ? first
            : cachedInterps[0] = new Interpolation(points[0]);

    private void Process(LinearPath path)
    {
        int n = path.Count;
        float total = 0;
        for (int i = 0; i < n; i++)
        {
            var pos = path.points.GetRepeat(i);
            Vector3? previous =
                isClosed ? path.points.GetRepeat(i - 1)
                : i > 0 ? path.points[i - 1]
                : null;
            Vector3? next =
                isClosed ? path.points.GetRepeat(i + 1)
                : i < n - 1 ? path.points[i + 1]
                : null;
            float delta = previous is { } p ? Vector3.Distance(p, pos) : 0;
            if (i > 0)
                total += delta;
            points.Add(new Point(i, pos, Point.TravelDirection(pos, previous, next), Vector3.UnitY, delta, total));
        }
        for (int i = 0; i < n; i++)
        {
            Point? before =
                i > 0 ? points[i - 1]
                : isClosed ? points[^1]
                : null;
            Point? after =
                i < n - 1 ? points[i + 1]
                : isClosed ? points[0]
                : null;
            points[i].UpdateLinked(before, after);
        }
    }
}
