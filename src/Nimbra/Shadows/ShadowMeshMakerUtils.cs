namespace Nimbra;

/// <summary>The geometry of <see cref="ShadowMeshMaker"/>: projecting meshes onto a plane and outlining the result.</summary>
public static class ShadowMeshMakerUtils
{
    /// <summary>The shadow of every filter's mesh, in the maker's space, facing up.</summary>
    public static Mesh Bake(ShadowMeshMaker maker, int resolution, Vector3 direction, Plane plane, List<MeshFilter> mfs)
    {
        List<Vector3> verts = [];
        List<int> tris = [];
        foreach (var mf in mfs)
            Bake(direction, plane, mf, ref verts, ref tris);
        FindHull(verts, tris, resolution, plane, out var newVerts, out var newTris);
        var mesh = new Mesh
        {
            Name = "baked_shadow",
            Vertices = [.. newVerts.Select(v => maker.Transform.InverseTransformPoint(v) + maker.offset)],
            Normals = [.. newVerts.Select(_ => Vector3.Up)],
            Triangles = [.. newTris],
        };
        mesh.Optimize();
        return mesh;
    }

    /// <summary>Appends one filter's mesh, projected onto the plane; a filter without a mesh adds nothing.</summary>
    public static void Bake(Vector3 direction, Plane plane, MeshFilter mf, ref List<Vector3> verts, ref List<int> tris)
    {
        if (mf == null || mf.SharedMesh == null)
            return;
        var mesh = App.IsPlaying ? mf.Mesh : mf.SharedMesh;
        var first = verts.Count;
        foreach (var index in mesh.Triangles)
            tris.Add(index + first);
        foreach (var vertex in mesh.Vertices)
            verts.Add(Project(mf.Transform.TransformPoint(vertex), direction, plane));
    }

    /// <summary>Moves the point along the direction onto the plane, backwards if it lies beyond it.</summary>
    public static Vector3 Project(Vector3 worldVert, Vector3 direction, Plane plane)
    {
        direction = direction.Normalized;
        var k = Vector3.Dot(plane.Normal, direction);
        var t = Scalar.Approximately(k, 0) ? 0 : (-Vector3.Dot(plane.Normal, worldVert) - plane.D) / k;
        return worldVert + direction * t;
    }

    /// <summary>Rasterises the projected triangles and traces the covered cells back into triangles on the plane.</summary>
    public static void FindHull(
        List<Vector3> verts,
        List<int> tris,
        int resolution,
        Plane plane,
        out List<Vector3> newVerts,
        out List<int> newTris
    )
    {
        var centre = -plane.Normal * plane.D;
        var toFlat = Quaternion.FromTo(plane.Normal, Vector3.UnitZ);
        var fromFlat = Quaternion.Inverse(toFlat);
        List<Vector2> points = [.. verts.Select(v => (toFlat * (v - centre)).AsVector2())];
        var rect = Math2DUtils.GetVectorsRect(points);
        var carve = FlatMeshToCarvedGrid(resolution, points, rect, tris);

        newVerts = [];
        newTris = [];
        foreach (var region in TexToMesh.CreateTexMeshData(carve).regions)
        {
            if (TexToMeshBuilder.BuildRaw(region) is not { } raw)
                continue;
            var first = newVerts.Count;
            foreach (var vertex in raw.Vertices)
            {
                var flat = new Vector2(rect.X + rect.Width * (float)vertex.X, rect.Y + rect.Height * (float)vertex.Y);
                newVerts.Add(fromFlat * new Vector3(flat, 0) + centre);
            }
            newTris.AddRange(raw.Indices().Select(i => i + first));
        }
    }

    /// <summary>
    /// A grid of cells, carved except where a cell's centre lies in a triangle or on its edge. A rectangle without
    /// width or height carves everything: there is no step to sample at.
    /// </summary>
    /// <remarks>
    /// Sampling at the cells' own centres, edges included, lets triangles that share an edge leave no crack between
    /// them whichever way round they run; steps counted in whole cells cannot run on for ever.
    /// </remarks>
    public static bool[,] FlatMeshToCarvedGrid(int resolution, List<Vector2> xyVerts, Rect rect, List<int> tris)
    {
        resolution = Math.Max(resolution, 0);
        var grid = new bool[resolution, resolution];
        for (var x = 0; x < resolution; x++)
        for (var y = 0; y < resolution; y++)
            grid[x, y] = true;
        var (stepX, stepY) = (rect.Width / resolution, rect.Height / resolution);
        if (tris.Count == 0 || !(stepX > 0 && stepY > 0 && float.IsFinite(stepX) && float.IsFinite(stepY)))
            return grid;

        for (var i = 0; i + 2 < tris.Count; i += 3)
        {
            if (!IsListed(tris[i]) || !IsListed(tris[i + 1]) || !IsListed(tris[i + 2]))
                continue;
            var (a, b, c) = (xyVerts[tris[i]], xyVerts[tris[i + 1]], xyVerts[tris[i + 2]]);
            var bounds = Math2DUtils.GetVectorsRect(a, b, c);
            var (fromX, toX) = (Cell((bounds.XMin - rect.X) / stepX), Cell((bounds.XMax - rect.X) / stepX));
            var (fromY, toY) = (Cell((bounds.YMin - rect.Y) / stepY), Cell((bounds.YMax - rect.Y) / stepY));
            for (var x = fromX; x <= toX; x++)
            for (var y = fromY; y <= toY; y++)
                if (
                    grid[x, y] && Covers(a, b, c, new Vector2(rect.X + (x + 0.5f) * stepX, rect.Y + (y + 0.5f) * stepY))
                )
                    grid[x, y] = false;
        }
        return grid;

        bool IsListed(int index) => index >= 0 && index < xyVerts.Count;

        int Cell(float steps) => float.IsFinite(steps) ? Math.Clamp((int)MathF.Floor(steps), 0, resolution - 1) : 0;
    }

    /// <summary>Whether the point lies in the triangle or on its edge, whichever way the triangle runs.</summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var (ab, bc, ca) = (Vector2.Cross(b - a, p - a), Vector2.Cross(c - b, p - b), Vector2.Cross(a - c, p - c));
        var hasArea = Vector2.Cross(b - a, c - a) != 0;
        return hasArea && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0));
    }
}
