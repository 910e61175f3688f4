using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Sends pixels to the bound texture, premultiplied, a band at a time so that no large buffer is needed.</summary>
internal static unsafe class TextureUpload
{
    private const int BandRows = 32;

    // Two channels of a pixel at a time, each with a byte to spare for sums and products.
    private const uint Pair = 0x00FF00FF;

    /// <summary>Gives the bound texture this one's size, and its pixels if it has any.</summary>
    public static void Replace(Texture texture)
    {
        if (texture is not PatchedTexture patched)
        {
            Allocate(texture, level: 0);
            Send(texture, default, mipmaps: 0);
            return;
        }
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, patched.Mipmaps);
        for (var level = 0; level <= patched.Mipmaps; level++)
            Allocate(texture, level);
    }

    /// <summary>Writes a picture into the bound texture, and into so many of its mipmaps.</summary>
    public static void Send(Texture picture, Vector2Int place, int mipmaps)
    {
        var band = ArrayPool<uint>.Shared.Rent(picture.Width * BandRows);
        for (var row = 0; row < picture.Height; row += BandRows)
        {
            var (width, height) = (picture.Width, Math.Min(BandRows, picture.Height - row));
            Read(picture, row, band.AsSpan(0, width * height));
            for (var level = 0; level <= mipmaps; level++)
            {
                if (level > 0)
                    Halve(band, width /= 2, height /= 2);
                var (x, y) = (place.X >> level, (place.Y + row) >> level);
                fixed (uint* first = band)
                    Gl.TexSubImage2D(
                        GLEnum.Texture2D,
                        level,
                        x,
                        y,
                        (uint)width,
                        (uint)height,
                        GLEnum.Rgba,
                        GLEnum.UnsignedByte,
                        first
                    );
            }
        }
        ArrayPool<uint>.Shared.Return(band);
    }

    private static void Allocate(Texture texture, int level) =>
        Allocate(texture.Width >> level, texture.Height >> level, level);

    /// <summary>Gives a level of the bound texture room for its pixels, and leaves them unset.</summary>
    public static void Allocate(int width, int height, int level = 0) =>
        Gl.TexImage2D(
            GLEnum.Texture2D,
            level,
            (int)GLEnum.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );

    private static void Read(Texture picture, int firstRow, Span<uint> result)
    {
        if (picture is RenderTexture)
        {
            result.Clear();
            return;
        }
        var straight = MemoryMarshal.Cast<byte, uint>(picture.UploadPixels)[(firstRow * picture.Width)..];
        for (var i = 0; i < result.Length; i++)
            result[i] = straight[i] >= 0xFF000000 ? straight[i] : Premultiplied(straight[i]);
    }

    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        return Scaled(pixel & Pair, alpha) | Scaled((pixel >> 8) & 0xFF, alpha) << 8 | alpha << 24;

        // Adding the high byte to the low one turns a division by 256 into one by 255.
        static uint Scaled(uint pair, uint alpha)
        {
            var product = pair * alpha + 0x00800080;
            return ((product + ((product >> 8) & Pair)) >> 8) & Pair;
        }
    }

    /// <summary>Averages each two by two pixels in place, to leave a picture of the given size.</summary>
    private static void Halve(Span<uint> pixels, int width, int height)
    {
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (low, high) = (4 * y * width + 2 * x, (4 * y + 2) * width + 2 * x);
            var (a, b, c, d) = (pixels[low], pixels[low + 1], pixels[high], pixels[high + 1]);
            pixels[y * width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        static uint Mean(uint a, uint b, uint c, uint d) =>
            (((a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + 0x00020002) >> 2) & Pair;
    }
}
