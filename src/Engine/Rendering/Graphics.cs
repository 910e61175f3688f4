namespace Engine;

/// <summary>Drawing without a scene object.</summary>
public static class Graphics
{
    /// <summary>
    /// Draws a mesh in the picture of this frame only, placed by a matrix, on a layer that cameras may cull. Call it
    /// every frame for as long as it should show.
    /// </summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer)
    {
        if (mesh == null || material == null)
            return;
        RenderSystem.Current.Immediate.Add(mesh, matrix, material, layer);
    }
}
