namespace Engine;

/// <summary>
/// What <see cref="Quaternion"/> lacks. Angles are degrees, and none of these gives NaN.
/// <c>a * b</c> turns by b first and then by a.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public bool IsAllFinite => float.IsFinite(q.LengthSquared());

        /// <summary>The rotation at unit length; a zero quaternion gives the identity.</summary>
        public Quaternion Normalized => q.LengthSquared() > 1e-20f ? Quaternion.Normalize(q) : Quaternion.Identity;

        /// <summary>The angles that <c>Euler</c> would turn into this rotation, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (q * Vector3.Forward, q * Vector3.Right, q * Vector3.Up);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn; all of it is given to yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new(ToWrappedDegrees(pitch), ToWrappedDegrees(yaw), ToWrappedDegrees(roll));
            }
        }

        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > 0.999999f;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
                : Quaternion.Identity;

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), Vector3Extensions.TurnAxis(from, to));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Faces +z along a direction; no direction gives the identity.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) =>
            Quaternion.Slerp(a, b, Scalar.Clamp01(t)).Normalized;

        public static Quaternion LerpClamped(Quaternion a, Quaternion b, float t) =>
            Quaternion.Lerp(a, b, Scalar.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle and > 0
                ? Quaternion.SlerpClamped(from, to, maxDegrees / angle)
                : to;
    }

    private static float ToWrappedDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.WrapAngle(radians * Scalar.RadiansToDegrees);
}
