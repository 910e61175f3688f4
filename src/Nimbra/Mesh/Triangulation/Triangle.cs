/*
 * Carries one cut triangle as three shared vertex objects, which TriangleMesh.Indices looks up by
 * reference.
 */
namespace Nimbra.Triangulation;

/// <summary>Three corners, counter-clockwise with y up.</summary>
public readonly record struct Triangle(Vertex A, Vertex B, Vertex C)
{
    public Vertex this[int corner] =>
        corner switch
        {
            0 => A,
            1 => B,
            2 => C,
            _ => throw new ArgumentOutOfRangeException(nameof(corner)),
        };
}
