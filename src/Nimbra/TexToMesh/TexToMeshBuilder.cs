using Nimbra.Triangulation;

namespace Nimbra;

/// <summary>Turns a region of a mask into a flat mesh lying on a horizontal rectangle, facing up.</summary>
public static class TexToMeshBuilder
{
    /// <summary>The region's outer loop and holes, triangulated in the unit square; null when it has no outer loop.</summary>
    public static TriangleMesh? BuildRaw(TexMeshData.PixelRegion region)
    {
        if (region.outLoop is not { Count: > 0 })
            return null;
        var polygon = new Polygon();
        polygon.Add(_RegionContour(region, region.outLoop));
        foreach (var hole in region.inLoops ?? [])
            polygon.Add(_RegionContour(region, hole), hole: true);
        return polygon.Triangulate();
    }

    /// <summary>
    /// The unit square of the mask stretched over the rectangle from (min.x, min.z) to (max.x, max.z), at the height of
    /// max.y; null when <see cref="BuildRaw"/> gives nothing.
    /// </summary>
    public static Mesh? Build(TexMeshData.PixelRegion region, Vector3 min, Vector3 max)
    {
        if (BuildRaw(region) is not { } raw)
            return null;
        var vertices = raw.Vertices;
        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(v => _VertexToPos(region, v, min, max))],
            Uvs = [.. vertices.Select(v => v.ToVector2())],
        };
        // Counter-clockwise in (u, v) is clockwise seen from above, so each triangle is reversed to face up.
        var indices = raw.Indices();
        for (var i = 0; i + 2 < indices.Length; i += 3)
            (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
        mesh.Triangles = indices;
        mesh.Normals = [.. vertices.Select(_ => Vector3.Up)];
        return mesh;
    }

    public static Contour _RegionContour(TexMeshData.PixelRegion region, IEnumerable<Vector2Int> loop) =>
        Contour.Of(region.PixelToNormalized(loop));

    public static Vector3 _VertexToPos(TexMeshData.PixelRegion region, Vertex vertex, Vector3 min, Vector3 max) =>
        new(
            min.X + (max.X - min.X) * Math.Clamp((float)vertex.X, 0, 1),
            max.Y,
            min.Z + (max.Z - min.Z) * Math.Clamp((float)vertex.Y, 0, 1)
        );
}
