using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A picture kept on the CPU, row 0 at the bottom. Changes reach the screen after <see cref="Apply"/>.</summary>
public class Texture : Asset
{
    private const int BytesPerPixel = 4;

    [Designer]
    private byte[]? _pixels;

    public Texture(int width, int height) => Resize(width, height);

    // For cloning.
    private Texture() { }

    [field: Designer]
    public int Width { get; private set; }

    [field: Designer]
    public int Height { get; private set; }

    [field: Designer]
    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    [field: Designer]
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    /// <summary>Grows with every <see cref="Apply"/> and <see cref="Resize"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    public Span<byte> Pixels => _pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>Paints a new texture on a transparent canvas, whose origin is the top left corner.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return FromBitmap(bitmap);
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : FromBitmap(bitmap);
    }

    public byte[] EncodePng()
    {
        var topDown = Pixels.ToArray();
        FlipRows(topDown);
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Coordinates outside the picture follow <see cref="Wrap"/>.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[((Wrapped(y, Height) * Width + Wrapped(x, Width)) * BytesPerPixel)..];
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Coordinates outside the picture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            MemoryMarshal.Cast<byte, uint>(Pixels)[y * Width + x] = color.Packed;
    }

    public Color[] GetPixels() => [.. Enumerable.Range(0, Width * Height).Select(i => GetPixel(i % Width, i / Width))];

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (var i = 0; i < colors.Length; i++)
            pixels[i] = colors[i].Packed;
    }

    public void Fill(Color color) => MemoryMarshal.Cast<byte, uint>(Pixels).Fill(color.Packed);

    public void Apply() => Version++;

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, null);
        Version++;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        using var straight = new SKBitmap(Layout(bitmap.Width, bitmap.Height));
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        straight.GetPixelSpan().CopyTo(texture.Pixels);
        texture.FlipRows(texture.Pixels);
        return texture;
    }

    private void FlipRows(Span<byte> pixels)
    {
        var stride = Width * BytesPerPixel;
        var spare = new byte[stride];
        for (var row = 0; row < Height / 2; row++)
        {
            var low = pixels.Slice(row * stride, stride);
            var high = pixels.Slice((Height - 1 - row) * stride, stride);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }

    private int Wrapped(int index, int size) =>
        Wrap == TextureWrap.Repeat ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
