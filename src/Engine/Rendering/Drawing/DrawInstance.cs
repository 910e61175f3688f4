namespace Engine;

/// <summary>One placed and coloured copy of a mesh, laid out as the GPU reads it.</summary>
public readonly record struct DrawInstance(Affine Placement, Color Color)
{
    public DrawInstance(in Matrix4x4 matrix, Color color)
        : this(new Affine(matrix), color) { }
}
