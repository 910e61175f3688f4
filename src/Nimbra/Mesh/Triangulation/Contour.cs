namespace Nimbra.Triangulation;

/// <summary>A closed loop of corners, in either direction; the last corner joins the first.</summary>
public sealed class Contour(IEnumerable<Vertex> points)
{
    public IReadOnlyList<Vertex> Points { get; } = [.. points];

    public static Contour Of(IEnumerable<Vector2> points) => new(points.Select(p => new Vertex(p.X, p.Y)));
}
