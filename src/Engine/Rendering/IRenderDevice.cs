namespace Engine;

/// <summary>What game code can ask of the window's GPU in the middle of a frame.</summary>
public interface IRenderDevice
{
    void Render(Camera camera);

    void ReadBack(RenderTexture source, Texture destination);

    /// <summary>Draws the source over the whole destination, scaled to fit, through a material's shader if given.</summary>
    void Blit(Texture source, RenderTexture destination, Material? material);
}
