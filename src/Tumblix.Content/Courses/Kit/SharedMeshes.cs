using System.Runtime.CompilerServices;

namespace Tumblix.Content;

/// <summary>Bakes each moving part once a world, so that all its copies, in every stage, are drawn in one call.</summary>
internal static class SharedMeshes
{
    /// <summary>What moves matters, so it keeps some of its own colour in shadow and at night.</summary>
    private const float Brightness = 0.3f;

    private const float DetailDistance = 85;

    // Each world bakes its own, so that none outlives the world that drew it.
    private static readonly WorldLocal<
        Dictionary<(string File, int Line, object? Variant), (Mesh, (Mesh, float)?)>
    > BakedInWorld = new(() => []);

    private static Dictionary<(string File, int Line, object? Variant), (Mesh, (Mesh, float)?)> Baked =>
        BakedInWorld.Value;

    /// <summary>Shows the part that this line of code models.</summary>
    /// <param name="target">The object that draws it.</param>
    /// <param name="variant">Every value that the model depends on, as a tuple; null if there is none.</param>
    /// <param name="model">Called only the first time.</param>
    /// <param name="material">Glossy plastic unless given.</param>
    /// <param name="file">Left to the compiler.</param>
    /// <param name="line">Left to the compiler.</param>
    public static MeshRenderer ShowShared(
        this SceneObject target,
        object? variant,
        Func<Model> model,
        Material? material = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        if (!Baked.TryGetValue((file, line, variant), out var meshes))
        {
            var built = model().Glowing(Brightness);
            Baked[(file, line, variant)] = meshes = (built.ToMesh(target.Name), built.ToCoarseMesh(target.Name));
        }
        return target.Show(meshes.Item1, material ?? Materials.Glossy).Coarsened(meshes.Item2);
    }

    /// <summary>
    /// Leaves a small, finely modelled thing out of the picture while it is far enough away not to be missed.
    /// </summary>
    public static MeshRenderer AsDetail(this MeshRenderer renderer)
    {
        renderer.DrawDistance = DetailDistance;
        return renderer;
    }
}
