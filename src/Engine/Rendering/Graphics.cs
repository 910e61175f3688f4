namespace Engine;

/// <summary>Copies between textures and render targets on the GPU, and draws meshes without a scene object, from game code.</summary>
public static class Graphics
{
    /// <summary>
    /// Draws the source over the whole destination, scaled to fit and smoothed, through the material's shader when
    /// one is given. Without a window nothing is drawn. Inside <see cref="IImageEffect.OnRenderImage"/> the blit is
    /// done once the camera has drawn, and a destination of none is the camera's own target or the screen.
    /// </summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null)
    {
        var rendering = RenderSystem.Current;
        if (rendering.ImagePasses is { } passes)
            passes.Add(new ImagePass(source, destination, material));
        else if (destination is null)
            throw new ArgumentNullException(nameof(destination), "Only an image effect blits to its camera's picture.");
        else
            rendering.Device?.Blit(source, destination, material);
    }

    /// <summary>
    /// Copies all of one texture's pixels into another of the same size, readable or not, as the GPU has them.
    /// </summary>
    /// <exception cref="ArgumentException">When the sizes differ.</exception>
    public static void CopyTexture(Texture source, Texture destination)
    {
        if (source.Width != destination.Width || source.Height != destination.Height)
            throw new ArgumentException(
                $"'{source.Name}' is {source.Width}x{source.Height} and '{destination.Name}' {destination.Width}x{destination.Height}."
            );
        if (source is RenderTexture target)
        {
            RenderSystem.Current.Device?.ReadBack(target, destination);
            return;
        }
        // The GPU is given every other texture from its pixels on the CPU, so these hold what it has.
        source.RawPixels.CopyTo(destination.RawPixels);
        destination.Apply();
    }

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
