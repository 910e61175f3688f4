namespace Engine;

/// <summary>What <see cref="Vector2"/> lacks, by the same rules as in three dimensions.</summary>
public static class Vector2Extensions
{
    extension(Vector2 v)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0, -1);

        public Vector2 Normalized => v.XY0.Normalized.XY;

        public bool IsAllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y);

        /// <summary>The vector in space, with z = 0.</summary>
        public Vector3 XY0 => new(v, 0);

        /// <summary>The vector turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-v.Y, v.X);

        public bool IsNear(Vector2 other) => v.XY0.IsNear(other.XY0);

        public static Vector2 LerpClamped(Vector2 a, Vector2 b, float t) => a + (b - a) * Scalar.Clamp01(t);

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.XY0, target.XY0, maxDistance).XY;

        public static Vector2 ClampLength(Vector2 vector, float maxLength) =>
            Vector3.ClampLength(vector.XY0, maxLength).XY;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.XY0, to.XY0);

        /// <summary>In degrees, positive counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.XY0, to.XY0, Vector3.UnitZ);
    }
}
