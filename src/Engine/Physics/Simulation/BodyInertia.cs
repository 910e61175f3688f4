using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The centre of mass of a body's colliders and its inertia per unit of mass about that centre, in the body's own
/// frame. The colliders share the mass evenly, which is what a body of several parts has always been given here.
/// </summary>
internal static class BodyInertia
{
    public static (Vector3 Center, JSymmetricMatrix Inertia) Of(RigidBody body)
    {
        var transform = body.Transform;
        var (origin, toBody) = (transform.Position, Quaternion.Conjugate(transform.Rotation));
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var part in body.Parts)
            if (!part.Collider.IsTrigger)
                (sum, count) = (sum + part.Shape.Center, count + 1);
        if (count == 0)
            return (origin, JSymmetricMatrix.Identity);

        var center = sum / count;
        var tensor = new Symmetric();
        foreach (var part in body.Parts)
        {
            if (part.Collider.IsTrigger)
                continue;
            ref readonly var shape = ref part.Shape;
            AddShape(ref tensor, shape, toBody);
            // Parallel axes: a part away from the centre is harder to turn.
            var d = Vector3.Transform(shape.Center - center, toBody);
            tensor.AddRound(d.LengthSquared());
            tensor.AddAlong(d, -1);
        }
        tensor.Scale(1f / count);
        return (center, tensor.IsUsable ? tensor.ToJitter() : JSymmetricMatrix.Identity);
    }

    /// <summary>The inverse of an inertia, as a matrix that turns an angular impulse into a spin; none when it has none.</summary>
    public static Matrix4x4? Inverse(JSymmetricMatrix inertia)
    {
        var tensor = new Matrix4x4(
            inertia.M11,
            inertia.M12,
            inertia.M13,
            0,
            inertia.M21,
            inertia.M22,
            inertia.M23,
            0,
            inertia.M31,
            inertia.M32,
            inertia.M33,
            0,
            0,
            0,
            0,
            1
        );
        return Matrix4x4.Invert(tensor, out var inverse) ? inverse : null;
    }

    private static void AddShape(ref Symmetric tensor, in ConvexShape shape, Quaternion toBody)
    {
        if (shape.Core == ConvexShape.CoreKind.Box)
        {
            var size = shape.Extents + new Vector3(shape.Radius);
            var squared = size * size;
            var turn = toBody * shape.Rotation;
            tensor.AddAlong(Vector3.Transform(Vector3.UnitX, turn), (squared.Y + squared.Z) / 3);
            tensor.AddAlong(Vector3.Transform(Vector3.UnitY, turn), (squared.X + squared.Z) / 3);
            tensor.AddAlong(Vector3.Transform(Vector3.UnitZ, turn), (squared.X + squared.Y) / 3);
        }
        else if (shape.Core == ConvexShape.CoreKind.Segment)
        {
            // A ball swept along its segment: a rod's moment about every axis across it, none about its own.
            var along = shape.Extents.LengthSquared() / 3;
            tensor.AddRound(2f / 5 * shape.Radius * shape.Radius + along);
            if (along > 0)
                tensor.AddAlong(Vector3.Transform(shape.Extents.Normalized, toBody), -along);
        }
        else
            tensor.AddRound(shape.Reach * shape.Reach * 2f / 9);
    }

    /// <summary>A symmetric 3 by 3 matrix being summed.</summary>
    private struct Symmetric
    {
        private float _xx,
            _yy,
            _zz,
            _xy,
            _xz,
            _yz;

        public readonly bool IsUsable =>
            _xx > 1e-12f && _yy > 1e-12f && _zz > 1e-12f && float.IsFinite(_xx + _yy + _zz + _xy + _xz + _yz);

        public void AddRound(float amount) => (_xx, _yy, _zz) = (_xx + amount, _yy + amount, _zz + amount);

        /// <summary>Adds <paramref name="weight"/> times the outer product of a vector with itself.</summary>
        public void AddAlong(Vector3 v, float weight)
        {
            (_xx, _yy, _zz) = (_xx + weight * v.X * v.X, _yy + weight * v.Y * v.Y, _zz + weight * v.Z * v.Z);
            (_xy, _xz, _yz) = (_xy + weight * v.X * v.Y, _xz + weight * v.X * v.Z, _yz + weight * v.Y * v.Z);
        }

        public void Scale(float factor) =>
            (_xx, _yy, _zz, _xy, _xz, _yz) = (
                _xx * factor,
                _yy * factor,
                _zz * factor,
                _xy * factor,
                _xz * factor,
                _yz * factor
            );

        public readonly JSymmetricMatrix ToJitter() => new(_xx, _xy, _xz, _yy, _yz, _zz);
    }
}
