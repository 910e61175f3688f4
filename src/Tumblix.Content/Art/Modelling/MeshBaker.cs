namespace Tumblix.Content;

/// <summary>Merges all the solids of a <see cref="Model"/> into one mesh.</summary>
internal static class MeshBaker
{
    public static Mesh Bake(Model model, string name)
    {
        List<PlacedSolid> solids = [];
        Collect(model, Matrix4x4.Identity, default, solids);
        var vertexCount = solids.Sum(solid => solid.Surface.Points.Count);
        var mesh = new Mesh
        {
            Name = name,
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new Color32[vertexCount],
            Glow = solids.Exists(solid => solid.Coat.Glow is not null) ? new float[vertexCount] : [],
            Joints = solids.Exists(solid => solid.Coat.Joint is not null) ? new byte[vertexCount] : [],
            Triangles = new int[solids.Sum(solid => solid.Surface.Triangles.Count)],
        };

        var (firstVertex, firstIndex) = (0, 0);
        foreach (var solid in solids)
        {
            WriteVertices(solid, mesh, firstVertex);
            WriteTriangles(solid, mesh.Triangles.AsSpan(firstIndex), firstVertex);
            firstVertex += solid.Surface.Points.Count;
            firstIndex += solid.Surface.Triangles.Count;
        }
        return mesh;
    }

    private static void Collect(Model model, Matrix4x4 groupPose, Coat groupCoat, List<PlacedSolid> solids)
    {
        var (pose, coat) = (model.Pose * groupPose, model.Coat.Within(groupCoat));
        if (model.Surface is { } surface)
            solids.Add(new(coat.ByFace ? surface.Unshared(flat: false) : surface, pose, coat));
        foreach (var part in model.Parts)
            Collect(part, pose, coat, solids);
    }

    private static void WriteVertices(PlacedSolid solid, Mesh mesh, int first)
    {
        var (points, normals, coat) = (solid.Surface.Points, solid.Surface.Normals, solid.Coat);
        var normalPose = Matrix4x4.Transpose(solid.Pose.Inverted);
        for (var i = 0; i < points.Count; i++)
        {
            mesh.Vertices[first + i] = Vector3.Transform(points[i], solid.Pose);
            mesh.Normals[first + i] = normalPose.MultiplyVector(normals[i]).Normalized;
            mesh.Colors[first + i] = coat.Brush?.Invoke(Sample(points, i), Sample(normals, i)) ?? Color.White;
        }
        if (coat.Glow is { } glow)
            mesh.Glow.AsSpan(first, points.Count).Fill(glow);
        if (coat.Joint is { } joint)
            mesh.Joints.AsSpan(first, points.Count).Fill(joint);

        Vector3 Sample(List<Vector3> values, int i) =>
            coat.ByFace ? (values[i - i % 3] + values[i - i % 3 + 1] + values[i - i % 3 + 2]) / 3 : values[i];
    }

    private static void WriteTriangles(PlacedSolid solid, Span<int> indices, int firstVertex)
    {
        var triangles = solid.Surface.Triangles;
        // A mirror turns clockwise into counter-clockwise; reading the corners backward turns it back.
        var isMirrored = solid.Pose.GetDeterminant() < 0;
        for (var i = 0; i < triangles.Count; i++)
            indices[i] = firstVertex + triangles[isMirrored ? triangles.Count - 1 - i : i];
    }

    private readonly record struct PlacedSolid(Surface Surface, Matrix4x4 Pose, Coat Coat);
}
