using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Distances and sweeps between two convex shapes; every query, contact and controller move rests on these.</summary>
internal static class Proximity
{
    /// <summary>Shapes closer than this touch. It is well above the rounding error a few thousand units out.</summary>
    public const float Tolerance = 1e-3f;

    private const float CoresMeet = 1e-4f;
    private const int MaxAdvances = 24;

    public static Separation Measure(in ConvexShape shape, in ConvexShape obstacle)
    {
        if (shape.Core == ConvexShape.CoreKind.Box && obstacle.IsRounded)
            return Measure(obstacle, shape).Reversed;

        var cores = (shape.Core, obstacle.Core) switch
        {
            (ConvexShape.CoreKind.Segment, ConvexShape.CoreKind.Box) => SegmentToBox(shape, obstacle),
            (ConvexShape.CoreKind.Segment, ConvexShape.CoreKind.Segment) => SegmentToSegment(shape, obstacle),
            _ => BetweenCores(shape, obstacle),
        };
        return new(
            cores.Gap - shape.Radius - obstacle.Radius,
            cores.Normal,
            cores.Point + cores.Normal * obstacle.Radius
        );
    }

    /// <summary>
    /// Finds how far a shape can travel along a unit direction before it meets the obstacle. One that already touches
    /// or overlaps is stopped at once if it heads further in, and is free to slide along or leave.
    /// </summary>
    public static bool Sweep(
        ConvexShape shape,
        Vector3 direction,
        float maxDistance,
        in ConvexShape obstacle,
        out float distance,
        out Separation impact
    )
    {
        (distance, impact) = (0, default);
        var start = shape.Center;
        var toObstacle = obstacle.Center - start;
        var nearest = direction * Math.Clamp(Vector3.Dot(toObstacle, direction), 0, maxDistance);
        if (Vector3.Distance(nearest, toObstacle) > shape.Reach + obstacle.Reach + Tolerance)
            return false;

        // Each advance goes up to the plane that separates the two, so nothing is skipped, however thin or fast.
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var now = Measure(shape, obstacle);
            if (advance > 0 && now.Gap < CoresMeet && shape.Radius + obstacle.Radius == 0)
                break; // Bare cores that meet have no normal to trust; the last one holds.

            impact = now;
            var closing = -Vector3.Dot(direction, impact.Normal);
            var touches = impact.Gap < Tolerance;
            if (closing < (touches ? Tolerance : 1e-6f))
                return false;

            // Stopping just short leaves a gap from which the true normal can still be measured.
            var step = MathF.Max(touches ? impact.Gap : impact.Gap - Tolerance / 2, 0) / closing;
            distance += step;
            if (distance > maxDistance)
                return false;
            if (touches)
                break;
            shape.Center = start + direction * distance;
        }

        // A ray that lands on the border between two triangles has hit a surface, not an edge.
        if (shape.Reach == 0 && obstacle.Core == ConvexShape.CoreKind.Triangle)
            impact = impact with
            {
                Normal = obstacle.PlaneNormal * -float.CopySign(1, Vector3.Dot(obstacle.PlaneNormal, direction)),
            };
        return true;
    }

    private static Separation BetweenCores(in ConvexShape shape, in ConvexShape obstacle)
    {
        // Measured from the shape's centre, so that precision does not fall with distance from the origin.
        JVector offset = obstacle.Center - shape.Center;
        JQuaternion turnA = shape.Rotation;
        JQuaternion turnB = obstacle.Rotation;
        var origin = JVector.Zero;
        if (
            NarrowPhase.Distance(
                shape,
                obstacle,
                turnA,
                turnB,
                origin,
                offset,
                out _,
                out var point,
                out var normal,
                out var gap
            )
            && gap > CoresMeet
        )
            return new(gap, -(Vector3)normal, shape.Center + (Vector3)point);

        if (
            NarrowPhase.Collision(
                shape,
                obstacle,
                turnA,
                turnB,
                origin,
                offset,
                out _,
                out point,
                out normal,
                out var depth
            )
            && normal.LengthSquared() > 0.5f
            && float.IsFinite(depth + point.LengthSquared())
        )
            return new(-depth, -(Vector3)normal, shape.Center + (Vector3)point);

        // Two flat or thin cores that cross enclose no volume, so no way out is better than another.
        return new(0, Vector3.UnitY, shape.Center);
    }

    private static Separation SegmentToSegment(in ConvexShape shape, in ConvexShape obstacle)
    {
        var (a, b, offset) = (shape.Extents, obstacle.Extents, obstacle.Center - shape.Center);
        var across = Vector3.Cross(a, b);
        var alongA = Along(Vector3.Cross(offset, b), across);
        var onObstacle = offset + b * Along(a * alongA - offset, b);
        var apart = a * Along(onObstacle, a) - onObstacle;
        var gap = apart.Length();
        // Characters placed on one spot should part sideways, not end up on each other's heads.
        return new(gap, gap > CoresMeet ? apart / gap : Vector3.UnitX, shape.Center + onObstacle);

        static float Along(Vector3 point, Vector3 half) =>
            half.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector3.Dot(point, half) / half.LengthSquared(), -1, 1);
    }

    /// <summary>Solved directly: it is the commonest pair by far, and iteration loses digits on long, thin floors.</summary>
    private static Separation SegmentToBox(in ConvexShape segment, in ConvexShape box)
    {
        var toLocal = Quaternion.Conjugate(box.Rotation);
        var middle = Vector3.Transform(segment.Center - box.Center, toLocal);
        var half = Vector3.Transform(segment.Extents, toLocal);

        var onSegment = middle + half * NearestAlong(middle, half, box.Extents);
        var onBox = Vector3.Clamp(onSegment, -box.Extents, box.Extents);
        var gap = Vector3.Distance(onSegment, onBox);
        Vector3 normal;
        if (gap > CoresMeet)
            normal = (onSegment - onBox) / gap;
        else
        {
            var depths = box.Extents + Vector3.Abs(half) - Vector3.Abs(middle);
            var axis =
                depths.Y <= depths.X && depths.Y <= depths.Z ? 1
                : depths.X <= depths.Z ? 0
                : 2;
            normal = Vector3.Zero;
            normal[axis] = middle[axis] < 0 ? -1 : 1;
            onBox[axis] = normal[axis] * box.Extents[axis];
            gap = -depths[axis];
        }
        return new(gap, Vector3.Transform(normal, box.Rotation), box.Center + Vector3.Transform(onBox, box.Rotation));
    }

    /// <summary>
    /// Where, from -1 to 1, a segment is nearest to a box. The slope of the squared distance only rises, and is linear
    /// between the places where the segment crosses the planes of the faces, so its zero is found exactly.
    /// </summary>
    private static float NearestAlong(Vector3 middle, Vector3 half, Vector3 extents)
    {
        var (low, lowSlope) = (-1f, Slope(-1));
        if (lowSlope >= 0)
            return low;
        var (high, highSlope) = (1f, Slope(1));
        if (highSlope <= 0)
            return high;

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? extents[axis] : -extents[axis]) - middle[axis]) / half[axis];
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);

        float Slope(float along)
        {
            var point = middle + half * along;
            return Vector3.Dot(point - Vector3.Clamp(point, -extents, extents), half);
        }
    }
}
