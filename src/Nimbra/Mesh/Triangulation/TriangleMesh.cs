namespace Nimbra.Triangulation;

/// <summary>What a <see cref="Polygon"/> is cut into.</summary>
public sealed class TriangleMesh(IReadOnlyList<Vertex> vertices, IReadOnlyList<Triangle> triangles)
{
    public static TriangleMesh Empty { get; } = new([], []);

    /// <summary>
    /// The corners that the triangles use, in the order the contours gave them; only a polygon that had to be
    /// repaired adds corners of its own, after those.
    /// </summary>
    public IReadOnlyList<Vertex> Vertices { get; } = vertices;

    public IReadOnlyList<Triangle> Triangles { get; } = triangles;

    /// <summary>Each triangle's corners as places in <see cref="Vertices"/>, three to a triangle.</summary>
    public int[] Indices()
    {
        var index = new Dictionary<Vertex, int>(Vertices.Count);
        for (var i = 0; i < Vertices.Count; i++)
            index[Vertices[i]] = i;
        return [.. Triangles.SelectMany(t => new[] { index[t.A], index[t.B], index[t.C] })];
    }

    public double Area => Triangles.Sum(t => Cross(t.A, t.B, t.C)) / 2;

    internal static double Cross(Vertex a, Vertex b, Vertex c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
