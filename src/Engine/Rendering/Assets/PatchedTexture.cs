namespace Engine;

/// <summary>
/// A large texture that is filled piece by piece and has no copy on the CPU. The renderer takes each piece once, so
/// the texture is destroyed along with the renderer that holds it.
/// </summary>
internal sealed class PatchedTexture : Texture
{
    public PatchedTexture(int width, int height, int mipmaps)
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
    public Queue<(Vector2Int Place, Texture Picture)> Patches { get; } = new();
}
