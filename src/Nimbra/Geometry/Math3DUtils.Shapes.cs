namespace Nimbra;

public static partial class Math3DUtils
{
    /// <summary>Seen from above: heights play no part.</summary>
    public static bool IsPointInTriangle(Vector3 p, Vector3 t1, Vector3 t2, Vector3 t3)
    {
        return Math2DUtils.IsPointInTriangle(FromAbove(p), FromAbove(t1), FromAbove(t2), FromAbove(t3));

        static Vector2 FromAbove(Vector3 v) => new(v.X, v.Z);
    }

    public static Vector3 RandomPointInTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // The draws fill a parallelogram, whose far half folds back onto the triangle.
        var (r1, r2) = (Rng.Value, Rng.Value);
        if (r1 + r2 > 1)
            (r1, r2) = (1 - r1, 1 - r2);
        return a + (b - a) * r1 + (c - a) * r2;
    }

    /// <summary>The uniform Catmull-Rom curve, from <paramref name="p1"/> at 0 to <paramref name="p2"/> at 1.</summary>
    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * p1 - p0 - 3 * p2 + p3))));

    public static Vector3 AverageVectors(IEnumerable<Vector3> vs)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var v in vs)
            (sum, count) = (sum + v, count + 1);
        return count == 0 ? sum : sum / count;
    }

    /// <summary>
    /// For a descendant, the matrix into the space that <paramref name="parent"/> is placed in. For any other
    /// transform, the matrix into the parent's own space, whatever the options.
    /// </summary>
    public static Matrix4x4 ChildToParentMatrix(
        Transform child,
        Transform parent,
        bool includeChild,
        bool excludeScales = false
    )
    {
        if (child == parent)
            return Matrix4x4.Identity;
        if (!child.IsChildOf(parent))
            return child.LocalToWorld * parent.WorldToLocal;

        var matrix = includeChild ? Local(child) : Matrix4x4.Identity;
        for (var current = child; current != parent; current = current.Parent!)
            matrix *= Local(current.Parent!);
        return matrix;

        Matrix4x4 Local(Transform t) =>
            Matrix4x4.FromPose(t.LocalPosition, t.LocalRotation, excludeScales ? Vector3.One : t.LocalScale);
    }

    public static Bounds GetBounds(IEnumerable<Vector3> vs) =>
        GetExtremes(vs, Vector3.Min, Vector3.Max) is var (min, max) ? Bounds.FromMinMax(min, max) : default;

    public static BoundsInt GetBounds(IEnumerable<Vector3Int> vs) =>
        GetExtremes(vs, Vector3Int.Min, Vector3Int.Max) is var (min, max) ? new(min, max - min) : default;

    public static Bounds UnionBounds(IEnumerable<Bounds> bounds) =>
        GetBounds(bounds.SelectMany(box => new[] { box.Min, box.Max }));

    /// <summary>The box round a box taken through <paramref name="from"/> and then <paramref name="to"/>.</summary>
    public static Bounds ApproxTransformBounds(Bounds bounds, Matrix4x4 from, Matrix4x4 to)
    {
        var matrix = from * to;
        return GetBounds(bounds.GetCorners().Select(corner => matrix.MultiplyPoint(corner)));
    }

    /// <summary>The least and greatest corner round some points, in one walk; none without points.</summary>
    internal static (T Min, T Max)? GetExtremes<T>(IEnumerable<T> points, Func<T, T, T> least, Func<T, T, T> greatest)
    {
        (T Min, T Max)? extremes = null;
        foreach (var point in points)
            extremes = extremes is var (min, max) ? (least(min, point), greatest(max, point)) : (point, point);
        return extremes;
    }
}
