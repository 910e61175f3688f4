namespace Tumblix.Content;

/// <summary>The few materials that nearly everything shares. Colour comes from the vertices.</summary>
internal static class Materials
{
    /// <summary>Soft plastic: floors, scenery, characters.</summary>
    public static Material Plastic { get; } = new() { Name = "Plastic" };

    /// <summary>Hard, polished plastic: traps, balloons, treasure.</summary>
    public static Material Glossy { get; } =
        new()
        {
            Name = "Glossy",
            Gloss = 0.6f,
            Rim = 0.3f,
        };

    /// <summary>Makes an object draw a mesh.</summary>
    public static MeshRenderer Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Plastic });

    /// <summary>
    /// Bakes a model for this object alone. Bake it once yourself where several objects show the same.
    /// </summary>
    public static MeshRenderer Show(this SceneObject target, Model model, Material? material = null) =>
        target.Show(model.ToMesh(target.Name), material).Coarsened(model.ToCoarseMesh(target.Name));

    /// <summary>Gives a renderer a mesh to draw from afar, if there is one.</summary>
    public static T Coarsened<T>(this T renderer, (Mesh Mesh, float Feature)? coarse)
        where T : Renderer
    {
        (renderer.CoarseMesh, renderer.CoarseFeature) = coarse is { } far ? (far.Mesh, far.Feature) : (null, 0);
        return renderer;
    }
}
