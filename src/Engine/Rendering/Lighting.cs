namespace Engine;

/// <summary>The light that the world is drawn in.</summary>
public static class Lighting
{
    /// <summary>Takes effect in the next picture, and stays until another is set.</summary>
    public static Sky Sky
    {
        get => RenderSystem.Current.Sky;
        set => RenderSystem.Current.Sky = value;
    }

    /// <summary>How far from the camera shadows reach. Nearer is sharper; 0 switches them off.</summary>
    public static float ShadowDistance
    {
        get => RenderSystem.Current.ShadowDistance;
        set => RenderSystem.Current.ShadowDistance = value;
    }

    /// <summary>Textures published by name for any material to use.</summary>
    public static IDictionary<string, Texture> GlobalTextures => RenderSystem.Current.GlobalTextures;
}
