namespace Engine;

/// <summary>A blit that an image effect asked for: none as the destination is the camera's own target or the screen.</summary>
public readonly record struct ImagePass(Texture Source, RenderTexture? Destination, Material? Material);
