namespace Nimbra;

public static partial class MathExtensions
{
    private const int CornerCount = 8;

    // Three edges leave each of four corners, no two of which are neighbours.
    // csharpier-ignore
    private static readonly (int From, int To)[] BoxEdges =
    [
        (0, 1), (0, 2), (0, 4),
        (3, 1), (3, 2), (3, 7),
        (6, 2), (6, 4), (6, 7),
        (5, 1), (5, 4), (5, 7),
    ];

    private static readonly Vector3[] FaceAxes = [Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY];

    public static void Encapsulate(this ref BoundsInt b, Vector3Int v)
    {
        var min = Vector3Int.Min(b.Min, v);
        b = new(min, Vector3Int.Max(b.Max, v) - min);
    }

    public static BoundsInt Grown(this BoundsInt b, Vector3Int i) => new(b.Min - i, b.Max - b.Min + i * 2);

    public static BoundsInt Grown(this BoundsInt b, int i) => b.Grown(new Vector3Int(i, i, i));

    /// <summary>From the minimum corner to the maximum, z changing fastest and x slowest.</summary>
    public static IEnumerable<Vector3Int> GetCorners(this BoundsInt b)
    {
        var (min, max) = (b.Min, b.Max);
        for (int k = 0; k < CornerCount; k++)
            yield return new(Pick(k, 4, min.X, max.X), Pick(k, 2, min.Y, max.Y), Pick(k, 1, min.Z, max.Z));
    }

    public static Bounds Grown(this Bounds b, float h) => b.Grown(new Vector3(h));

    public static Bounds Grown(this Bounds b, Vector3 half) => new(b.Center, b.Size + 2 * half);

    public static Bounds Offset(this Bounds b, Vector3 v) => new(b.Center + v, b.Size);

    /// <summary>
    /// The box between two points given as fractions of this one. Its size is negative where they cross.
    /// </summary>
    public static Bounds Extract(this Bounds b, Vector3 from, Vector3 to, bool clamped)
    {
        return Bounds.FromMinMax(At(from), At(to));

        Vector3 At(Vector3 t) => clamped ? b.InnerLerp(t.X, t.Y, t.Z) : b.InnerLerpUnclamped(t.X, t.Y, t.Z);
    }

    public static Rect AsRect(this Bounds b) => new(b.Min.X, b.Min.Y, b.Size.X, b.Size.Y);

    public static Rect AsRectTopDown(this Bounds b) => new(b.Min.X, b.Min.Z, b.Size.X, b.Size.Z);

    public static Vector3 InnerLerp(this Bounds r, float x, float y, float z) =>
        r.InnerLerpUnclamped(Scalar.Clamp01(x), Scalar.Clamp01(y), Scalar.Clamp01(z));

    public static Vector3 InnerLerpUnclamped(this Bounds r, float x, float y, float z) => r.Min + r.Size.Mult(x, y, z);

    public static Vector3 InnerInverseLerp(this Bounds r, Vector3 pos, bool clamped = false)
    {
        var (min, max) = (r.Min, r.Max);
        if (!clamped)
            return (pos - min) / (max - min);
        return new(
            Scalar.InverseLerp(min.X, max.X, pos.X),
            Scalar.InverseLerp(min.Y, max.Y, pos.Y),
            Scalar.InverseLerp(min.Z, max.Z, pos.Z)
        );
    }

    public static Vector3 RandomPosition(this Bounds r) => r.InnerLerp(Rng.Value, Rng.Value, Rng.Value);

    public static Vector3 Clamp(this Bounds b, Vector3 v) => v.Clamp(b.Min, b.Max);

    public static bool Contains(this Bounds b, Bounds another) => b.Contains(another.Min) && b.Contains(another.Max);

    /// <summary>The world box round a box in the transform's space.</summary>
    public static Bounds ToEnvelopedWorld(this Bounds bounds, Transform transform) =>
        Math3DUtils.GetBounds(bounds.GetCorners().Select(transform.TransformPoint));

    /// <summary>The box in the transform's space round a world box.</summary>
    public static Bounds ToEnvelopedLocal(this Bounds bounds, Transform transform) =>
        Math3DUtils.GetBounds(bounds.GetCorners().Select(transform.InverseTransformPoint));

    /// <summary>Whether the ray starts inside, and if so how far it goes before it leaves.</summary>
    public static bool IntersectRayFromInside(this Bounds b, Ray ray, out float dist)
    {
        dist = 0;
        if (!b.Contains(ray.Origin))
            return false;

        foreach (var face in b.GetPlanes(normalsInside: true))
        {
            float reach = -Plane.DotCoordinate(face, ray.Origin) / Plane.DotNormal(face, ray.Direction);
            if (float.IsFinite(reach) && reach > 0 && (dist == 0 || reach < dist))
                dist = reach;
        }
        return true;
    }

    /// <summary>The faces -x, -z, -y, +x, +z, +y.</summary>
    public static IEnumerable<Plane> GetPlanes(this Bounds b, bool normalsInside = false)
    {
        float sign = normalsInside ? -1 : 1;
        foreach (var axis in FaceAxes)
            yield return Through(b.Min, -sign * axis);
        foreach (var axis in FaceAxes)
            yield return Through(b.Max, sign * axis);

        static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));
    }

    /// <summary>From the minimum corner to the maximum, z changing fastest and x slowest.</summary>
    public static IEnumerable<Vector3> GetCorners(this Bounds b)
    {
        for (int k = 0; k < CornerCount; k++)
            yield return Corner(b, k);
    }

    public static IEnumerable<(Vector3 From, Vector3 To)> GetEdges(this Bounds b)
    {
        foreach (var (from, to) in BoxEdges)
            yield return (Corner(b, from), Corner(b, to));
    }

    /// <summary>The distance to the nearest face's plane, from inside or out.</summary>
    public static float InsideDistance(this Bounds b, Vector3 pos)
    {
        var nearest = Vector3.Min((pos - b.Min).Abs(), (pos - b.Max).Abs());
        return Math.Min(nearest.X, Math.Min(nearest.Y, nearest.Z));
    }

    /// <summary>Gives the point back, wherever it lies.</summary>
    public static Vector3 ClosestPointToOutside(this Bounds b, Vector3 pos) => pos;

    private static Vector3 Corner(Bounds b, int k) =>
        b.Center + b.Extents.Mult(Pick(k, 4, -1, 1), Pick(k, 2, -1, 1), Pick(k, 1, -1, 1));

    private static int Pick(int corner, int axisBit, int low, int high) => (corner & axisBit) == 0 ? low : high;
}
