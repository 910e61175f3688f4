namespace Engine;

/// <summary>What lies beyond a texture's edge.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
