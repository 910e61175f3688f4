/*
 * Answers position and distance queries about one polyline through two views of its points.
 * Interpolation, the end points and the nearest-point searches read a processed form that is built
 * on demand and cached, while DistanceToPath, WorldPoints and DrawGizmos read the raw path
 * directly. After the raw path is edited or replaced, RefreshProcessedPath has to run, or the two
 * views can disagree. Queries about a single path work in local space, and the search between two
 * paths compares in world space.
 */
namespace Nimbra.Pathing;

/// <summary>A designer-drawn polyline in its object's local space, asked about in local or world space.</summary>
public class SimplePath : Behaviour
{
    private static readonly Color GizmoColor = new(1, 0, 1, 0.5f);

    [Designer]
    public string? label;

    [Designer]
    public LinearPath path = new();

    /// <summary>
    /// Null means either not built yet or no path to build from, so a missing path is looked for
    /// again on each request.
    /// </summary>
    public ProcessedLinearPath? _plp;

    /// <summary>Built on first request and kept until <see cref="RefreshProcessedPath"/>.</summary>
    public ProcessedLinearPath? ProcessedPath => _plp ??= path is null ? null : new ProcessedLinearPath(path);

    public void RefreshProcessedPath() => _plp = null;

    public Interpolation? GetInterpolation(float distance) =>
        ProcessedPath is { points.Count: > 0 } processed ? processed.Interpolate(distance) : null;

    /// <summary>
    /// On false the outputs are still set, to zero, +Z and +Y, and stay unconverted even when world
    /// space was asked for.
    /// </summary>
    public bool GetPathPosition(
        float distance,
        bool worldSpace,
        out Vector3 pos,
        out Vector3 forward,
        out Vector3 up,
        bool lerpDirection = false
    )
    {
        (pos, forward, up) = (Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        if (GetInterpolation(distance) is not { } place)
            return false;
        pos = place.position;
        (forward, up) = lerpDirection ? (place.direction, place.up) : (place.snapDirection, place.snapUp);
        if (worldSpace)
            ToWorld(ref pos, ref forward, ref up);
        return true;
    }

    public bool GetPathStart(bool worldSpace, out Vector3 pos, out Vector3 forward, out Vector3 up) =>
        GetPathPoint(0, worldSpace, out pos, out forward, out up);

    /// <summary>
    /// Index −1 relies on GetRepeat wrapping round to the last point.
    /// </summary>
    public bool GetPathEnd(bool worldSpace, out Vector3 pos, out Vector3 forward, out Vector3 up) =>
        GetPathPoint(-1, worldSpace, out pos, out forward, out up);

    /// <summary>The distance along the path of its point nearest to a position; −1 for a path without a segment.</summary>
    public float GetNearestPathPoint(Vector3 pos, bool isWorldSpace)
    {
        // The points are local, so moving the one position into local space saves transforming
        // each point.
        if (isWorldSpace)
            pos = Transform.InverseTransformPoint(pos);
        float result = -1,
            best = float.PositiveInfinity;
        foreach (var point in ProcessedPath?.points ?? [])
        {
            if (point.next is not { } next)
                continue;
            var closest = Math3DUtils.ClosestPointOnSegment(pos, point.pos, next.pos, out float f);
            float distance = Vector3.DistanceSquared(pos, closest);
            // The strict test keeps the earlier segment on a tie. A segment's length is stored on
            // its end point: a start at 10, a deltaDist of 4 and f = 0.25 give 11.
            if (distance < best)
                (best, result) = (distance, point.totalDist + next.deltaDist * f);
        }
        return result;
    }

    /// <summary>Where this path and another come closest, as a distance along each.</summary>
    public bool GetNearestPathPoint(SimplePath toPath, out float fromDistance, out float toDistance)
    {
        (fromDistance, toDistance) = (-1, -1);
        float best = float.PositiveInfinity;
        foreach (var a in ProcessedPath?.points ?? [])
        {
            if (a.next is not { } aNext)
                continue;
            foreach (var b in toPath.ProcessedPath?.points ?? [])
            {
                if (b.next is not { } bNext)
                    continue;
                // The two objects can have different transforms, so the segments are compared in
                // world space. The ratios r1 and r2 then scale the stored lengths, which keeps
                // each result in its own path's distances.
                float distance = Math3DUtils.SegmentsShortestPath(
                    Transform.TransformPoint(a.pos),
                    Transform.TransformPoint(aNext.pos),
                    toPath.Transform.TransformPoint(b.pos),
                    toPath.Transform.TransformPoint(bNext.pos),
                    out float r1,
                    out float r2
                );
                if (distance < best)
                    (best, fromDistance, toDistance) = (
                        distance,
                        a.totalDist + aNext.deltaDist * r1,
                        b.totalDist + bNext.deltaDist * r2
                    );
            }
        }
        // Both remain −1 unless each path has at least one segment.
        return fromDistance >= 0 && toDistance >= 0;
    }

    /// <summary>The SQUARED distance from a local point to the raw polyline, and the nearest point on it.</summary>
    public float DistanceToPath(Vector3 localPos, out Vector3 localProj)
    {
        localProj = localPos;
        int count = path?.Count ?? 0;
        float best = -1;
        // Four points make 3 segments when open and 4 when closed, the last running from points[3]
        // to points[4 % 4], the first point. With fewer than two points the loop never runs, and
        // the result is −1 with localProj left at localPos.
        int segments = path is { isClosed: true } && count > 1 ? count : count - 1;
        for (int i = 1; i <= segments; i++)
        {
            var (a, b) = (path!.points[i - 1], path.points[i % count]);
            Math3DUtils.ProjectPointOnSegment(localPos, a, b, out var proj, out float factor);
            // A projection beyond the segment is pulled back to the nearer end. The negated test
            // also catches a NaN factor, which falls to b.
            if (!(factor >= 0 && factor <= 1))
                proj = factor < 0 ? a : b;
            float distance = Vector3.DistanceSquared(localPos, proj);
            // A negative best means nothing is measured yet; on a tie the later segment wins.
            if (best < 0 || distance <= best)
                (best, localProj) = (distance, proj);
            if (best == 0)
                break;
        }
        return best;
    }

    /// <summary>
    /// Select is lazy, so the points are transformed while the caller enumerates, and again on each
    /// new enumeration.
    /// </summary>
    public IEnumerable<Vector3> WorldPoints() => path.CompletePoints().Select(Transform.TransformPoint);

    /// <summary>The polyline in the object's space, the closing segment included.</summary>
    public void DrawGizmos()
    {
        if (path is null || path.Count < 2)
            return;
        Gizmos.Matrix = Transform.LocalToWorld;
        Gizmos.Color = GizmoColor;
        Vector3? previous = null;
        foreach (var point in path.CompletePoints())
        {
            if (previous is { } from)
                Gizmos.DrawLine(from, point);
            previous = point;
        }
        // Gizmos.Matrix is shared state, so it is reset to keep later drawing out of this object's
        // space.
        Gizmos.Matrix = Matrix4x4.Identity;
    }

    private bool GetPathPoint(int index, bool worldSpace, out Vector3 pos, out Vector3 forward, out Vector3 up)
    {
        (pos, forward, up) = (Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        if (ProcessedPath is not { points.Count: > 0 } processed)
            return false;
        var point = processed.points.GetRepeat(index);
        (pos, forward, up) = (point.pos, point.dir, point.up);
        if (worldSpace)
            ToWorld(ref pos, ref forward, ref up);
        return true;
    }

    private void ToWorld(ref Vector3 pos, ref Vector3 forward, ref Vector3 up)
    {
        pos = Transform.TransformPoint(pos);
        // Converted as a direction, so the object's position is not added to it.
        forward = Transform.TransformDirection(forward);
        up = Transform.TransformDirection(up);
    }
}
