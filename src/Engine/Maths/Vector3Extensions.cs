namespace Engine;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: x right, y up, z forward.</summary>
public static class Vector3Extensions
{
    /// <summary>A vector of this length or less has no direction.</summary>
    internal const float TinyLength = 1e-5f;
    internal const float TinyLengthSquared = TinyLength * TinyLength;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.Length() is var length and > TinyLength ? v / length : Vector3.Zero;

        public bool IsAllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat => v with { Y = 0 };

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Some direction at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;

        /// <summary>Equality that forgives rounding; <c>==</c> is exact.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < TinyLengthSquared;

        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => a + (b - a) * Scalar.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var distance = Vector3.Distance(current, target);
            return distance == 0 || distance <= maxDistance
                ? target
                : current + (target - current) / distance * maxDistance;
        }

        public static Vector3 ClampLength(Vector3 vector, float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.LengthSquared() is var squared and > 1e-30f
                ? onto * Vector3.Dot(vector, onto) / squared
                : Vector3.Zero;

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
            vector - Vector3.Project(vector, normal);

        /// <summary>In degrees, from 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Turns a vector toward another by at most an angle, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
        {
            var degrees = MathF.Min(Vector3.Angle(current, target), maxRadians * Scalar.RadiansToDegrees);
            return Quaternion.AngleAxis(degrees, TurnAxis(current, target)) * current;
        }

        /// <summary>Interpolates direction along the arc and length along the line.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            if (a.IsNear(Vector3.Zero) || b.IsNear(Vector3.Zero))
                return Vector3.LerpClamped(a, b, t);
            var turn = Quaternion.AngleAxis(Vector3.Angle(a, b) * Scalar.Clamp01(t), TurnAxis(a, b));
            return turn * a.Normalized * Scalar.Lerp(a.Length(), b.Length(), t);
        }

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float dt
        ) =>
            new(
                Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, dt),
                Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, dt),
                Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, dt)
            );
    }

    /// <summary>The axis of the shortest turn. Opposite directions turn about the vertical, as a walker would.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
            axis = Vector3.ProjectOnPlane(Vector3.Up, from).Normalized;
        return axis == Vector3.Zero ? Vector3.Right : axis;
    }
}
