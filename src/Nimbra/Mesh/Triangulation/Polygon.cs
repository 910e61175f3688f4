namespace Nimbra.Triangulation;

/// <summary>An outline with any number of holes, to be cut into triangles without adding corners.</summary>
/// <remarks>
/// Outlines that cross or touch themselves, collinear outlines and holes that stray outside the outline are repaired
/// or left out, with one warning per triangulation: the result then has fewer triangles, never an exception.
/// </remarks>
public sealed class Polygon
{
    private readonly List<(Contour Contour, bool IsHole)> _contours = [];

    public IReadOnlyList<(Contour Contour, bool IsHole)> Contours => _contours;

    /// <summary>The first contour that is not a hole is the outline; any further ones are cut as outlines too.</summary>
    public void Add(Contour contour, bool hole = false) => _contours.Add((contour, hole));

    public TriangleMesh Triangulate() => Triangulator.Triangulate(this);

    /// <summary>The triangles of an outline and holes, as places in the outline's points followed by the holes'.</summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> outline, params IReadOnlyList<Vector2>[] holes)
    {
        var polygon = new Polygon();
        var outer = Contour.Of(outline);
        polygon.Add(outer);
        foreach (var hole in holes)
            polygon.Add(Contour.Of(hole), hole: true);
        var mesh = polygon.Triangulate();
        var place = new Dictionary<Vertex, int>();
        foreach (var vertex in polygon._contours.SelectMany(c => c.Contour.Points))
            place[vertex] = place.Count;
        return
        [
            .. mesh
                .Triangles.Where(t => place.ContainsKey(t.A) && place.ContainsKey(t.B) && place.ContainsKey(t.C))
                .SelectMany(t => new[] { place[t.A], place[t.B], place[t.C] }),
        ];
    }
}
