namespace Nimbra;

/// <summary>Cells and flat points as positions on the ground, the length and placing of paths, and sectors.</summary>
public static class VectorExtension
{
    public static Vector3 ToPosition(this Vector2Int v) => v.ToVector().ToPosition();

    public static Vector3 ToPosition(this Vector2Int v, Vector3 scale) => v.ToPosition() * scale;

    public static Vector3 ToPosition(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ToPosition(this Vector2 v, Vector3 scale) => v.ToPosition() * scale;

    public static Vector3 ToPosition(this Vector3 v, Vector3 scale) => v * scale;

    /// <summary>Cuts toward zero, so the cells round the origin are twice as wide.</summary>
    public static Vector2Int ToCoord(this Vector3 v, Vector3 scale) => new((int)(v.X / scale.X), (int)(v.Z / scale.Z));

    public static float GetDuration(this IReadOnlyList<Vector3> path, float speed) =>
        path.Count < 2 ? 0 : LengthOf(path) / speed;

    public static float GetDuration(this IReadOnlyList<Vector3> path, Vector3 start, float speed) =>
        path.Count == 0 ? 0 : LengthOf(path.Prepend(start)) / speed;

    /// <summary>The path as seen from a point. A looped path ends with its first point again.</summary>
    public static Vector3[] GetPointPath(this IReadOnlyList<Vector3> path, Vector3 vector, bool isLoop = false) =>
        path.GetTransformPath(-vector, isLoop);

    public static Vector3[] GetTransformPath(
        this IReadOnlyList<Vector3> path,
        Transform transform,
        bool isLoop = false
    ) => Mapped(path, transform.TransformPoint, isLoop);

    public static Vector3[] GetTransformPath(this IReadOnlyList<Vector3> path, Vector3 vector, bool isLoop = false) =>
        Mapped(path, point => point + vector, isLoop);

    /// <summary>
    /// The narrowest sector round the root that holds every position, in degrees counter-clockwise from +x.
    /// </summary>
    public static (float From, float To) GetRangeAngle(this Vector2 root, IReadOnlyList<Vector2> positions)
    {
        if (positions.Count < 2)
            return (0, 360);

        float[] angles = [.. positions.Select(position => Bearing(position - root)).Order()];
        var (start, widestGap) = (angles[0], angles[0] + 360 - angles[^1]);
        for (int i = 1; i < angles.Length; i++)
            if (angles[i] - angles[i - 1] > widestGap)
                (start, widestGap) = (angles[i], angles[i] - angles[i - 1]);
        return (start, start + 360 - widestGap);

        static float Bearing(Vector2 offset) => Vector2.Angle(Vector2.Right, offset) * Scalar.Sign(offset.Y);
    }

    /// <summary>The same angle in [0, 360]; negative whole turns give 360.</summary>
    public static float LimitAngleTo360(this float angle) =>
        angle switch
        {
            < 0 => angle % 360 + 360,
            > 360 => angle % 360,
            _ => angle,
        };

    private static float LengthOf(IEnumerable<Vector3> points) => points.ChainPair(Vector3.Distance).Sum();

    private static Vector3[] Mapped(IReadOnlyList<Vector3> path, Func<Vector3, Vector3> map, bool isLoop) =>
        [.. path.Concat(path.Take(isLoop ? 1 : 0)).Select(map)];
}
