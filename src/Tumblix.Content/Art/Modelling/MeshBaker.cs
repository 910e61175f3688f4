namespace Tumblix.Content;

/// <summary>Merges all the solids of a <see cref="Model"/> into one mesh.</summary>
internal static class MeshBaker
{
    /// <summary>A coarse copy pays for its memory only if it saves this share of the triangles.</summary>
    private const float LeastSaving = 0.3f;

    public static Mesh Bake(Model model, string name)
    {
        List<PlacedSolid> solids = [];
        Collect(model, Matrix4x4.Identity, default, coarse: false, solids);
        return Bake(solids, name);
    }

    public static (Mesh Mesh, float Feature)? BakeCoarse(Model model, string name)
    {
        List<PlacedSolid> fine = [],
            coarse = [];
        Collect(model, Matrix4x4.Identity, default, coarse: false, fine);
        Collect(model, Matrix4x4.Identity, default, coarse: true, coarse);
        return BakeCoarse(fine, coarse, name);
    }

    /// <summary>
    /// Bakes the solids of a model in pieces, one for each square of the ground that their middles lie in, so that
    /// what is out of view or far away can be left out or drawn coarse piece by piece.
    /// </summary>
    public static List<(Mesh Mesh, (Mesh, float)? Coarse)> BakeApart(Model model, string name, float squareSize)
    {
        List<PlacedSolid> fine = [],
            coarse = [];
        Collect(model, Matrix4x4.Identity, default, coarse: false, fine);
        Collect(model, Matrix4x4.Identity, default, coarse: true, coarse);
        return
        [
            .. Enumerable
                .Range(0, fine.Count)
                .GroupBy(i => Square(fine[i], squareSize))
                .Select(piece =>
                {
                    List<PlacedSolid> pieceFine = [.. piece.Select(i => fine[i])];
                    List<PlacedSolid> pieceCoarse = [.. piece.Select(i => coarse[i])];
                    return (Bake(pieceFine, name), BakeCoarse(pieceFine, pieceCoarse, name));
                }),
        ];
    }

    private static (int X, int Z) Square(in PlacedSolid solid, float size)
    {
        var points = solid.Surface.Points;
        if (points.Count == 0)
            return default;
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = Vector3.Transform((low + high) / 2, solid.Pose);
        return ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
    }

    private static (Mesh Mesh, float Feature)? BakeCoarse(List<PlacedSolid> fine, List<PlacedSolid> coarse, string name)
    {
        var triangles = fine.Sum(solid => solid.Surface.Triangles.Count);
        if (coarse.Sum(solid => solid.Surface.Triangles.Count) > (1 - LeastSaving) * triangles)
            return null;
        return (Bake(coarse, name), coarse.Max(solid => solid.Dropped));
    }

    private static Mesh Bake(List<PlacedSolid> solids, string name)
    {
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

    private static void Collect(Model model, Matrix4x4 groupPose, Coat groupCoat, bool coarse, List<PlacedSolid> solids)
    {
        var (pose, coat) = (model.Pose * groupPose, model.Coat.Within(groupCoat));
        var (surface, dropped) = coarse && model.Coarse is { } simpler ? (simpler, model.Dropped) : (model.Surface, 0);
        if (surface is not null)
            solids.Add(new(coat.ByFace ? surface.Unshared(flat: false) : surface, pose, coat, dropped * Stretch(pose)));
        foreach (var part in model.Parts)
            Collect(part, pose, coat, coarse, solids);
    }

    /// <summary>The most that a pose lengthens anything.</summary>
    private static float Stretch(in Matrix4x4 pose) =>
        MathF.Max(
            pose.MultiplyVector(Vector3.UnitX).Length(),
            MathF.Max(pose.MultiplyVector(Vector3.UnitY).Length(), pose.MultiplyVector(Vector3.UnitZ).Length())
        );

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

    /// <param name="Dropped">How far, at most, it strays from the fine solid, in the mesh's space.</param>
    private readonly record struct PlacedSolid(Surface Surface, Matrix4x4 Pose, Coat Coat, float Dropped);
}
