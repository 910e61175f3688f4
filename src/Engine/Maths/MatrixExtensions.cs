namespace Engine;

/// <summary>What <see cref="Matrix4x4"/> lacks. It takes row vectors: <c>a * b</c> applies a first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>The inverse, or the zero matrix when there is none.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var pose = Matrix4x4.CreateFromQuaternion(rotation);
            pose.X *= scale.X;
            pose.Y *= scale.Y;
            pose.Z *= scale.Z;
            pose.Translation = position;
            return pose;
        }

        /// <summary>Maps a point, with the homogeneous division.</summary>
        public Vector3 MultiplyPoint(Vector3 point)
        {
            var mapped = Vector4.Transform(point, matrix);
            return mapped.AsVector3() / mapped.W;
        }

        public Vector3 MultiplyVector(Vector3 vector) => Vector3.TransformNormal(vector, matrix);
    }
}
