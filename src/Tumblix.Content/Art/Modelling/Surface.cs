using Nimbra.Triangulation;

namespace Tumblix.Content;

/// <summary>The bare triangles of one solid, before it is placed or painted.</summary>
internal sealed class Surface
{
    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Triangles { get; } = [];

    public int AddPoint(Vector3 point, Vector3 normal)
    {
        Points.Add(point);
        Normals.Add(normal.Normalized);
        return Points.Count - 1;
    }

    /// <summary>
    /// Faces the way of its corners' normals, in whatever order they come. One without area is left out.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var isClockwise = Vector3.Dot(facing, Normals[a] + Normals[b] + Normals[c]) > 0;
        Triangles.AddRange(a, isClockwise ? b : c, isClockwise ? c : b);
    }

    /// <summary>Adds a sheet of points and joins each to its neighbours.</summary>
    public Surface AddSheet(int rows, int columns, Func<int, int, (Vector3 Point, Vector3 Normal)> at)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (point, normal) = at(row, column);
            var here = AddPoint(point, normal);
            if (row == 0 || column == 0)
                continue;
            AddTriangle(here, here - 1, here - columns - 1);
            AddTriangle(here, here - columns - 1, here - columns);
        }
        return this;
    }

    /// <summary>Adds a flat face with the shape of an outline.</summary>
    public void AddCap(IReadOnlyList<Vector2> outline, Vector3 normal, Func<int, Vector3> pointAt)
    {
        var first = Points.Count;
        for (var i = 0; i < outline.Count; i++)
            AddPoint(pointAt(i), normal);
        foreach (var corners in Polygon.Triangulate(outline).Chunk(3))
            AddTriangle(first + corners[0], first + corners[1], first + corners[2]);
    }

    /// <summary>
    /// A copy whose triangles share no corner, so that each can have a colour or a normal of its own.
    /// </summary>
    public Surface Unshared(bool flat)
    {
        var copy = new Surface();
        foreach (var corners in Triangles.Chunk(3))
        {
            var facing = Vector3.Cross(
                Points[corners[1]] - Points[corners[0]],
                Points[corners[2]] - Points[corners[0]]
            );
            foreach (var corner in corners)
                copy.Triangles.Add(copy.AddPoint(Points[corner], flat ? facing / facing.Length() : Normals[corner]));
        }
        return copy;
    }

    /// <summary>A copy with every point moved, and its normals turned to match.</summary>
    public Surface Warped(Func<Vector3, Vector3> warp)
    {
        const float step = 0.01f;
        var copy = new Surface();
        for (var i = 0; i < Points.Count; i++)
        {
            var (point, across) = (Points[i], Normals[i].Perpendicular * step);
            var along = Vector3.Cross(Normals[i], across);
            var moved = warp(point);
            copy.AddPoint(
                moved,
                Vector3.Cross((warp(point + across) - moved) / step, (warp(point + along) - moved) / step)
            );
        }
        copy.Triangles.AddRange(Triangles);
        return copy;
    }
}
