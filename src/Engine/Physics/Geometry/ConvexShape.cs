using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A convex shape placed in the world: a core (segment, box, triangle or hull) grown by a radius. Keeping the radius
/// apart makes distances and normals of spheres and capsules exact, which is what lets them glide without shivering.
/// </summary>
internal struct ConvexShape : ISupportMappable
{
    public enum CoreKind
    {
        Segment,
        Box,
        Triangle,
        Hull,
    }

    public CoreKind Core;
    public Vector3 Center;
    public Quaternion Rotation;
    public float Radius;

    /// <summary>Half of a segment, the half size of a box, or the scale of a hull.</summary>
    public Vector3 Extents;

    // A triangle's corners, from its centre.
    private Vector3 _a;
    private Vector3 _b;
    private Vector3 _c;
    private Vector3[]? _hull;
    private float _coreReach;

    public readonly bool IsRounded => Core == CoreKind.Segment;

    /// <summary>The radius of a sphere about the centre that holds the whole shape.</summary>
    public readonly float Reach => _coreReach + Radius;

    /// <summary>Of a triangle; it may point to either side.</summary>
    public readonly Vector3 PlaneNormal => Vector3.Cross((_b - _a).Normalized, (_c - _a).Normalized).Normalized;

    public static ConvexShape Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static ConvexShape Capsule(Vector3 center, Vector3 halfSegment, float radius) =>
        new(CoreKind.Segment, center, Quaternion.Identity, halfSegment) { Radius = radius };

    public static ConvexShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(CoreKind.Box, center, rotation, Vector3.Abs(halfSize));

    public static ConvexShape Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        (a, b, c) = (a - center, b - center, c - center);
        return new(CoreKind.Triangle, center, Quaternion.Identity, Vector3.Zero)
        {
            _a = a,
            _b = b,
            _c = c,
            _coreReach = MathF.Sqrt(MathF.Max(a.LengthSquared(), MathF.Max(b.LengthSquared(), c.LengthSquared()))),
        };
    }

    /// <summary>The hull of points that are given from its centre and lie within <paramref name="halfSize"/> of it.</summary>
    public static ConvexShape Hull(
        Vector3 center,
        Quaternion rotation,
        Vector3 scale,
        Vector3[] points,
        Vector3 halfSize
    ) => new(CoreKind.Hull, center, rotation, scale) { _hull = points, _coreReach = (halfSize * scale).Length() };

    private ConvexShape(CoreKind core, Vector3 center, Quaternion rotation, Vector3 extents) =>
        (Core, Center, Rotation, Extents, _coreReach) = (core, center, rotation, extents, extents.Length());

    public readonly Bounds Bounds
    {
        get
        {
            if (Core == CoreKind.Segment)
                return new Bounds(Center, 2 * Vector3.Abs(Extents)).Grown(Radius);
            if (Core == CoreKind.Box)
                return new Bounds(Vector3.Zero, 2 * Extents).Placed(Center, Rotation);

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var scale = Core == CoreKind.Hull ? Extents : Vector3.One;
            foreach (var point in _hull ?? (ReadOnlySpan<Vector3>)[_a, _b, _c])
                (min, max) = (Vector3.Min(min, point * scale), Vector3.Max(max, point * scale));
            return Bounds.FromMinMax(min, max).Placed(Center, Rotation);
        }
    }

    /// <summary>Whether a unit vector is the normal of a flat face, and not of an edge or a corner.</summary>
    public readonly bool HasFace(Vector3 normal)
    {
        const float Aligned = 0.99999f;
        if (Core == CoreKind.Triangle)
            return MathF.Abs(Vector3.Dot(PlaneNormal, normal)) > Aligned;
        if (Core != CoreKind.Box)
            return false;
        var local = Vector3.Abs(Vector3.Transform(normal, Quaternion.Conjugate(Rotation)));
        return local.X > Aligned || local.Y > Aligned || local.Z > Aligned;
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = Core switch
        {
            CoreKind.Segment => Vector3.Dot(towards, Extents) < 0 ? -Extents : Extents,
            CoreKind.Box => Vector3.CopySign(Extents, towards),
            CoreKind.Triangle => Farthest([_a, _b, _c], towards),
            _ => Farthest(_hull, towards * Extents) * Extents,
        };
    }

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, most) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > most)
                (farthest, most) = (point, along);
        }
        return farthest;
    }
}
