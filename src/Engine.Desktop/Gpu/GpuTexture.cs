namespace Engine.Desktop;

/// <summary>A texture on the GPU. Its alpha is premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private int _version = -1;
    private (TextureFilter, TextureWrap)? _sampling;

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>Binds it to the active unit and brings it up to date.</summary>
    public void Bind(Texture texture, bool blendMipmaps)
    {
        Gl.BindTexture(Gl.Texture2D, Id);
        if (_version != texture.Version || _sampling != (texture.Filter, texture.Wrap))
            Refresh(texture, blendMipmaps);
    }

    /// <summary>Writes a drawing into the bound texture, which must be the patch's page, and into its mipmaps.</summary>
    public static void Patch(in AtlasPatch patch) => TextureUpload.Send(patch.Picture, patch.Place, patch.Page.Mipmaps);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(uint shrunk, uint enlarged, TextureWrap wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrunk);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, enlarged);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    private void Refresh(Texture texture, bool blendMipmaps)
    {
        var near = texture.Filter == TextureFilter.Nearest ? Gl.Nearest : Gl.Linear;
        var mipmapped = blendMipmaps ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        SetSampling(texture.Filter == TextureFilter.Mipmapped ? mipmapped : near, near, texture.Wrap);

        if (_version != texture.Version)
            TextureUpload.Replace(texture);
        if (texture is { Filter: TextureFilter.Mipmapped } and not PatchedTexture)
            Gl.GenerateMipmap(Gl.Texture2D);
        (_version, _sampling) = (texture.Version, (texture.Filter, texture.Wrap));
    }
}
