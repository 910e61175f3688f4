using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Valid;
using NetTopologySuite.Triangulate.Polygon;
using Shape = NetTopologySuite.Geometries.Polygon;

namespace Nimbra.Triangulation;

/// <summary>Cuts polygons into constrained Delaunay triangles, repairing or leaving out what cannot be cut.</summary>
internal static class Triangulator
{
    private static readonly GeometryFactory Factory = new();

    public static TriangleMesh Triangulate(Polygon polygon)
    {
        if (polygon.Contours is [(var only, false)] && Fan(only.Points) is { } fan)
            return fan;
        var problems = new List<string>();
        var corners = new Corners();
        List<(LinearRing Ring, List<LinearRing> Holes)> outlines = [];
        foreach (var (contour, isHole) in polygon.Contours)
        {
            if (Ring(contour, corners, problems, isHole ? "a hole" : "an outline") is not { } ring)
                continue;
            if (!isHole)
                outlines.Add((ring, []));
            else if (outlines.Find(o => Covers(o.Ring, ring)).Holes is { } holes)
                holes.Add(ring);
            else
                problems.Add("a hole lies outside its outline");
        }

        List<Triangle> triangles = [];
        foreach (var (ring, holes) in outlines)
            Cut(Factory.CreatePolygon(ring, [.. holes]), corners, triangles, problems);

        if (problems.Count > 0)
            Log.Warning($"Triangulation left out what it could not cut: {string.Join("; ", problems.Distinct())}.");
        return new TriangleMesh(corners.UsedBy(triangles), triangles);
    }

    /// <summary>
    /// A strictly convex outline cut as a fan from its first corner, or null for any other. Its triangles are as good
    /// as the library's, and a model's many caps, which are mostly such outlines, cost it nothing.
    /// </summary>
    private static TriangleMesh? Fan(IReadOnlyList<Vertex> points)
    {
        var count = points.Count;
        if (count < 3)
            return null;
        var (side, turning) = (0, 0.0);
        for (var i = 0; i < count; i++)
        {
            var (a, b, c) = (points[i], points[(i + 1) % count], points[(i + 2) % count]);
            var turn = TriangleMesh.Cross(a, b, c);
            if (!double.IsFinite(turn) || turn == 0 || (side != 0 && Math.Sign(turn) != side))
                return null;
            side = Math.Sign(turn);
            turning += Math.Atan2(turn, (b.X - a.X) * (c.X - b.X) + (b.Y - a.Y) * (c.Y - b.Y));
        }
        // Corners that all turn one way go round once in a convex outline, and twice or more in a star.
        if (Math.Abs(turning) > 3 * Math.PI)
            return null;
        var triangles = new List<Triangle>(count - 2);
        for (var i = 1; i < count - 1; i++)
            triangles.Add(
                side > 0 ? new Triangle(points[0], points[i], points[i + 1]) : new(points[0], points[i + 1], points[i])
            );
        return new TriangleMesh(points, triangles);
    }

    /// <summary>The contour's corners without repeats or non-numbers, or null when no area is left.</summary>
    private static LinearRing? Ring(Contour contour, Corners corners, List<string> problems, string what)
    {
        List<Coordinate> points = [];
        foreach (var vertex in contour.Points)
        {
            if (!double.IsFinite(vertex.X) || !double.IsFinite(vertex.Y))
            {
                problems.Add($"{what} has a corner that is not a number");
                continue;
            }
            var point = corners.Add(vertex);
            if (points.Count == 0 || !points[^1].Equals2D(point))
                points.Add(point);
        }
        while (points.Count > 1 && points[^1].Equals2D(points[0]))
            points.RemoveAt(points.Count - 1);
        if (points.Count < 3)
        {
            if (contour.Points.Count > 0)
                problems.Add($"{what} has fewer than three corners");
            return null;
        }
        if (points.TrueForAll(p => Turn(points[0], points[1], p) == 0))
        {
            problems.Add($"{what} has no area");
            return null;
        }
        return Factory.CreateLinearRing([.. points, points[0].Copy()]);
    }

    /// <summary>Whether the hole starts inside or on the outline; an outline too tangled to tell does not hold it.</summary>
    private static bool Covers(LinearRing outline, LinearRing hole)
    {
        try
        {
            return Factory.CreatePolygon(outline).Covers(hole.StartPoint);
        }
        catch (TopologyException)
        {
            return false;
        }
    }

    private static double Turn(Coordinate a, Coordinate b, Coordinate c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static void Cut(Shape shape, Corners corners, List<Triangle> triangles, List<string> problems)
    {
        try
        {
            Geometry cut = shape;
            var validity = new IsValidOp(shape).ValidationError;
            if (validity is not null)
            {
                problems.Add($"{validity.Message.ToLowerInvariant()} at {validity.Coordinate}");
                cut = GeometryFixer.Fix(shape);
            }
            var result = ConstrainedDelaunayTriangulator.Triangulate(cut);
            for (var i = 0; i < result.NumGeometries; i++)
                if (result.GetGeometryN(i) is Shape { ExteriorRing.Coordinates: { Length: 4 } c })
                    Keep(corners.At(c[0]), corners.At(c[1]), corners.At(c[2]), triangles);
        }
        // The library reports a shape it cannot cut by throwing, of more kinds than it documents.
        catch (Exception exception)
        {
            problems.Add($"an outline could not be cut ({exception.Message})");
        }
    }

    /// <summary>Turns the triangle counter-clockwise; one without area is dropped.</summary>
    private static void Keep(Vertex a, Vertex b, Vertex c, List<Triangle> triangles)
    {
        var turn = TriangleMesh.Cross(a, b, c);
        if (turn > 0)
            triangles.Add(new Triangle(a, b, c));
        else if (turn < 0)
            triangles.Add(new Triangle(a, c, b));
    }

    /// <summary>The given corners by place, the first of equal ones standing for all of them.</summary>
    private sealed class Corners
    {
        private readonly Dictionary<(double, double), (Vertex Vertex, int Order)> _byPlace = [];

        public Coordinate Add(Vertex vertex)
        {
            _byPlace.TryAdd((vertex.X, vertex.Y), (vertex, _byPlace.Count));
            return new Coordinate(vertex.X, vertex.Y);
        }

        /// <summary>A corner that a repair made is added after all the given ones.</summary>
        public Vertex At(Coordinate point)
        {
            if (!_byPlace.TryGetValue((point.X, point.Y), out var found))
                _byPlace[(point.X, point.Y)] = found = (new Vertex(point.X, point.Y), _byPlace.Count);
            return found.Vertex;
        }

        public List<Vertex> UsedBy(List<Triangle> triangles)
        {
            var used = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToHashSet();
            return [.. _byPlace.Values.Where(v => used.Contains(v.Vertex)).OrderBy(v => v.Order).Select(v => v.Vertex)];
        }
    }
}
