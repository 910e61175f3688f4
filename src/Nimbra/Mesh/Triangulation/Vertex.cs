namespace Nimbra.Triangulation;

/// <summary>A corner of a <see cref="Contour"/>, and of the triangles cut from it.</summary>
/// <remarks>Compared by reference: a triangulation hands back the very objects that it was given.</remarks>
public sealed class Vertex(double x, double y)
{
    public double X { get; } = x;
    public double Y { get; } = y;

    public Vector2 ToVector2() => new((float)X, (float)Y);

    public override string ToString() => $"({X}, {Y})";
}
