using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A texture on the GPU. Its alpha is premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private int _version = -1;
    private (TextureFilter, TextureWrap)? _sampling;

    public uint Id { get; } = Gl.GenTexture();

    /// <summary>Binds it to the active unit and brings it up to date.</summary>
    public void Bind(Texture texture, bool blendMipmaps)
    {
        Gl.BindTexture(GLEnum.Texture2D, Id);
        if (_version != texture.Version || _sampling != (texture.Filter, texture.Wrap))
            Refresh(texture, blendMipmaps);
    }

    /// <summary>Writes a drawing into the bound texture, which must be the patch's page, and into its mipmaps.</summary>
    public static void Patch(in AtlasPatch patch) => TextureUpload.Send(patch.Picture, patch.Place, patch.Page.Mipmaps);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GLEnum shrunk, GLEnum enlarged, TextureWrap wrap)
    {
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrunk);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)enlarged);
        var wrapping = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrapping);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrapping);
    }

    public void Dispose() => Gl.DeleteTexture(Id);

    private void Refresh(Texture texture, bool blendMipmaps)
    {
        var near = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var mipmapped = blendMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        SetSampling(texture.Filter == TextureFilter.Mipmapped ? mipmapped : near, near, texture.Wrap);

        if (_version != texture.Version)
            TextureUpload.Replace(texture);
        if (texture is { Filter: TextureFilter.Mipmapped } and not PatchedTexture)
            Gl.GenerateMipmap(GLEnum.Texture2D);
        (_version, _sampling) = (texture.Version, (texture.Filter, texture.Wrap));
    }
}
