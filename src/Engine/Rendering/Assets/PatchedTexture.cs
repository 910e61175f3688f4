namespace Engine;

/// <summary>
/// A large texture that is filled piece by piece and has no copy on the CPU: each piece goes to the renderer once,
/// through <see cref="RenderFrame.AtlasPatches"/>, so the texture is destroyed when the renderer goes.
/// </summary>
public sealed class PatchedTexture : Texture
{
    internal PatchedTexture(int width, int height, int mipmaps)
        : base(width, height)
    {
        Mipmaps = mipmaps;
        Filter = mipmaps > 0 ? TextureFilter.Mipmapped : TextureFilter.Smooth;
    }

    /// <summary>How many ever smaller copies it has.</summary>
    public int Mipmaps { get; }

    /// <summary>A patch's place and size are multiples of this, so that it has whole pixels in every mipmap.</summary>
    public int Grain => 1 << Mipmaps;

    /// <summary>The pieces that no renderer has taken yet, each with the place of its lower left corner.</summary>
    internal Queue<(Vector2Int Place, Texture Picture)> Patches { get; } = new();
}
