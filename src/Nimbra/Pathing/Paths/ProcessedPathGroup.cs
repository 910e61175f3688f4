/*
 * Flattens a group's paths into one list of linked points at construction, then answers sampling
 * calls from it. Both sequence constructors wrap their points in a one-path group, so all input
 * goes through `Process`. The sampling methods hand the list to `PathProcessUtils`, which relies
 * on the distances and `next` links set there. The source group is kept by reference, and later
 * edits to it do not reach the processed points.
 */
namespace Nimbra.Pathing;

/// <summary>A <see cref="PathGroup"/> processed into one open chain of points, each knowing its own path.</summary>
public class ProcessedPathGroup
{
    public List<PPGPoint> points = [];

    /// <summary>How many paths the group holds.</summary>
    public int pathCount;

    /// <summary>
    /// Includes the joins between paths, as `totalDist` does.
    /// </summary>
    public float length;

    public ProcessedPathGroup(PathGroup group) => Process(group);

    public ProcessedPathGroup(IEnumerable<Vector3> points)
        : this(OnePath(points)) { }

    public ProcessedPathGroup(IEnumerable<Vector2> points)
        : this(points.Select(static p => new Vector3(p.X, p.Y, 0))) { }

    public PathGroup group { get; private set; } = null!;

    /// <summary>
    /// Unclamped, a distance below 0 or past the end gives null; an empty group gives null either
    /// way.
    /// </summary>
    public Interpolation? Interpolate(float dist, bool clamped) =>
        PathProcessUtils<PPGPoint>.Interpolate(points, clamped ? Math.Clamp(dist, 0, length) : dist);

    public Interpolation? InterpolateNormalized(float ratio, bool clamped) => Interpolate(ratio * length, clamped);

    /// <summary>
    /// `clamped` limits the point index alone; a distance that leads off either end still gives
    /// null.
    /// </summary>
    public Interpolation? InterpolateFromPoint(int pointIndex, float distance, bool clamped)
    {
        // `Math.Clamp` throws when its maximum is below its minimum, as -1 would be for an empty
        // list.
        if (clamped && points.Count > 0)
            pointIndex = Math.Clamp(pointIndex, 0, points.Count - 1);
        return PathProcessUtils<PPGPoint>.InterpolateFromPoint(points, pointIndex, distance);
    }

    /// <summary>
    /// `clamped` matters just for negative indexes; one above the point count gives null
    /// regardless.
    /// </summary>
    public Interpolation? InterpolatePosition(float index, bool clamped) =>
        PathProcessUtils<PPGPoint>.InterpolatePosition(points, index, clamped);

    /// <summary>
    /// Fewer than 2 steps throws. Over length 8, 5 steps sample at 0, 2, 4, 6 and 8.
    /// </summary>
    public List<Vector3> Explode(int steps) => PathProcessUtils<PPGPoint>.Explode(points, steps, length);

    public List<Vector3> SmoothExplode(int steps) => PathProcessUtils<PPGPoint>.SmoothExplode(points, steps, length);

    private static PathGroup OnePath(IEnumerable<Vector3> points)
    {
        var group = new PathGroup();
        group.paths.Add(new PathGroup.Path { points = [.. points] });
        return group;
    }

    private void Process(PathGroup source)
    {
        group = source;
        pathCount = source.paths.Count;
        var details = source.ExplodeGroup();
        float total = 0,
            pathDist = 0;
        // Paths (0,0,0), (3,0,0) and (3,4,0), (3,6,0) give totals 0, 3, 7, 9 and path distances 0,
        // 3, 4, 6.
        for (int i = 0; i < details.Count; i++)
        {
            var detail = details[i];
            Vector3? previous = i > 0 ? details[i - 1].position : null;
            Vector3? next = i < details.Count - 1 ? details[i + 1].position : null;
            if (i > 0 && detail.pathIndex != details[i - 1].pathIndex)
                pathDist = 0;
            // The join from the last point of one path counts towards the next path's own distance.
            float delta = previous is { } p ? Vector3.Distance(p, detail.position) : 0;
            (total, pathDist) = (total + delta, pathDist + delta);
            // Neighbours are taken across path borders, so a path's last point faces along the
            // join.
            var dir = Point.TravelDirection(detail.position, previous, next);
            points.Add(
                new PPGPoint(
                    i + 1,
                    detail.pathIndex,
                    detail.pointIndex,
                    detail.position,
                    dir,
                    Vector3.UnitY,
                    total,
                    pathDist,
                    delta
                )
            );
        }
        // Linking needs a second pass, since `next` must already exist.
        for (int i = 0; i < points.Count; i++)
            points[i].UpdateLinked(i > 0 ? points[i - 1] : null, i < points.Count - 1 ? points[i + 1] : null);
        length = points.Count > 0 ? points[^1].totalDist : 0;
    }

    /// <summary>A point of a processed group, with its path, its place in that path and its distance along it.</summary>
    public class PPGPoint(
        int index,
        int pathIndex,
        int pointIndex,
        Vector3 pos,
        Vector3 dir,
        Vector3 up,
        float totalDist,
        float pathDist,
        float deltaDist
    ) : Point(index, pos, dir, up, deltaDist, totalDist)
    {
        public int pathIndex = pathIndex;
        public int pointIndex = pointIndex;
        public float pathDist = pathDist;
    }
}
