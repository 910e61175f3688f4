namespace Engine;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Nearest,
    Smooth,

    /// <summary>Smooth, and without shimmer when shown much smaller than it is.</summary>
    Mipmapped,
}
