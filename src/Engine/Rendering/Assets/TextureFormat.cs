namespace Engine;

/// <summary>What a texture's pixels hold. Both keep four bytes a pixel on the CPU.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and straight alpha.</summary>
    Rgba8,

    /// <summary>Red, green and blue; alpha always reads as 1, and a PNG of it has no alpha channel.</summary>
    Rgb8,
}
