using System.Buffers;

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
        if (_version == texture.Version && _sampling == (texture.Filter, texture.Wrap))
            return;
        if (_version != texture.Version)
            Upload(texture);
        (_version, _sampling) = (texture.Version, (texture.Filter, texture.Wrap));

        var near = texture.Filter == TextureFilter.Nearest ? Gl.Nearest : Gl.Linear;
        var mipmapped = blendMipmaps ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        SetSampling(texture.Filter == TextureFilter.Mipmapped ? mipmapped : near, near, texture.Wrap);
        if (texture.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(uint shrunk, uint enlarged, TextureWrap wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrunk);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, enlarged);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    private static void Upload(Texture texture)
    {
        var size = texture.Width * texture.Height * 4;
        var pixels = ArrayPool<byte>.Shared.Rent(size);
        if (texture is RenderTexture)
            Array.Clear(pixels);
        else
            Premultiply(texture.Pixels, pixels);
        fixed (byte* start = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, start);
        ArrayPool<byte>.Shared.Return(pixels);
    }

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        straight.CopyTo(result);
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = straight[i + 3];
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
                result[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
    }
}
