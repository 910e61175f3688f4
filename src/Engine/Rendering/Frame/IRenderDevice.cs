namespace Engine;

/// <summary>
/// The window's renderer, as the world sees it. It draws what it is given and changes nothing that it is given.
/// </summary>
public interface IRenderDevice
{
    /// <summary>The side of the square texture that a camera's shadows are drawn into.</summary>
    int ShadowResolution { get; }

    /// <summary>Draws one camera's view into its target at once, for a picture asked for by game code.</summary>
    void Render(CameraView view);

    /// <summary>Copies a target's picture into a plain texture, whose pixels it replaces.</summary>
    void ReadBack(RenderTexture source, Texture destination);

    /// <summary>Draws the source over the whole destination, scaled to fit, through a material's shader if given.</summary>
    void Blit(Texture source, RenderTexture destination, Material? material);

    /// <summary>
    /// Work that makes the driver ready for every kind of surface that the renderer draws, in pieces of a frame's
    /// length or less. A driver compiles a shader when it first draws with it, which is too slow for mid-game.
    /// </summary>
    IReadOnlyList<Action> WarmUp();
}
