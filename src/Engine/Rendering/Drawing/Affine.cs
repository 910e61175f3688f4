namespace Engine;

/// <summary>A transform matrix without its constant column: a point's x is its dot product with <c>X</c>, and so on.</summary>
public readonly record struct Affine(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Affine(in Matrix4x4 m)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43)) { }

    /// <summary>Whether it turns clockwise triangles anticlockwise.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
