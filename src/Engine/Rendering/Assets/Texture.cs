using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A picture kept on the CPU, row 0 at the bottom. Changes reach the screen after <see cref="Apply"/>.</summary>
/// <remarks>Rows are flipped only where a PNG is read or written and where the picture is uploaded.</remarks>
public partial class Texture : Asset
{
    private const int BytesPerPixel = 4;

    [Designer]
    private byte[]? _pixels;

    public Texture(int width, int height) => Resize(width, height);

    /// <param name="mipmaps">Whether it is drawn with ever smaller copies, <see cref="TextureFilter.Mipmapped"/>.</param>
    public Texture(int width, int height, TextureFormat format, bool mipmaps = false)
        : this(width, height)
    {
        Format = format;
        Filter = mipmaps ? TextureFilter.Mipmapped : TextureFilter.Smooth;
    }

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

    [field: Designer]
    public TextureFormat Format { get; private set; }

    public bool HasMipmaps => Filter == TextureFilter.Mipmapped;

    /// <summary>False once <see cref="Apply(bool)"/> has handed the pixels to the GPU for good.</summary>
    [field: Designer]
    public bool IsReadable { get; private set; } = true;

    /// <summary>Grows with every <see cref="Apply"/> and <see cref="Resize"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    /// <exception cref="InvalidOperationException">When the texture is not readable.</exception>
    public Span<byte> Pixels =>
        IsReadable ? RawPixels : throw new InvalidOperationException($"Texture '{Name}' is not readable.");

    /// <summary>The pixels whether or not they are readable: what the GPU is given.</summary>
    public ReadOnlySpan<byte> UploadPixels => RawPixels;

    internal Span<byte> RawPixels => _pixels ??= new byte[Width * Height * BytesPerPixel];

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
        var texture = new Texture(1, 1);
        return texture.LoadImage(file) ? texture : null;
    }

    /// <summary>
    /// Replaces the picture with a PNG or JPEG file's, taking its size. Bytes that are not a whole picture leave the
    /// texture as it was and give false.
    /// </summary>
    public bool LoadImage(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return false;
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        // A truncated file decodes in part, with the missing rows left blank: that is no picture either.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return false;
        Resize(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(RawPixels);
        FlipRows(RawPixels);
        OpaqueIfRgb();
        Apply();
        return true;
    }

    public byte[] EncodePng()
    {
        var topDown = Pixels.ToArray();
        FlipRows(topDown);
        var layout = Layout(Width, Height)
            .WithAlphaType(Format == TextureFormat.Rgb8 ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Coordinates outside the picture follow <see cref="Wrap"/>.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[((Wrapped(y, Height) * Width + Wrapped(x, Width)) * BytesPerPixel)..];
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], Format == TextureFormat.Rgb8 ? byte.MaxValue : pixel[3]);
    }

    /// <summary>Coordinates outside the picture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            MemoryMarshal.Cast<byte, uint>(Pixels)[y * Width + x] = Pack(color);
    }

    public Color[] GetPixels() => [.. Enumerable.Range(0, Width * Height).Select(i => GetPixel(i % Width, i / Width))];

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (var i = 0; i < colors.Length; i++)
            pixels[i] = Pack(colors[i]);
    }

    public void Fill(Color color) => MemoryMarshal.Cast<byte, uint>(Pixels).Fill(Pack(color));

    public void Apply() => Version++;

    /// <param name="makeNoLongerReadable">Keeps the pixels for the GPU alone from now on.</param>
    public void Apply(bool makeNoLongerReadable)
    {
        IsReadable &= !makeNoLongerReadable;
        Apply();
    }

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

    private uint Pack(Color color) => Format == TextureFormat.Rgb8 ? color.Packed | 0xFF000000 : color.Packed;

    private void OpaqueIfRgb()
    {
        if (Format == TextureFormat.Rgb8)
            for (var alpha = 3; alpha < RawPixels.Length; alpha += BytesPerPixel)
                RawPixels[alpha] = byte.MaxValue;
    }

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
