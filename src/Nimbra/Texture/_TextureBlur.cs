namespace Nimbra;

/// <summary>An in-place box blur of a texture's pixels, one row pass and one column pass per iteration.</summary>
public static class _TextureBlur
{
    private const int BytesPerPixel = 4;

    /// <summary>Blurs the texture's own pixels and uploads them once.</summary>
    public static void FastBlur(Texture tex, int radius, int iterations)
    {
        var (w, h) = (tex.Width, tex.Height);
        var pixels = tex.Pixels;
        for (var i = 0; i < iterations; i++)
        {
            Blur(pixels, w, h, radius, true);
            Blur(pixels, w, h, radius, false);
        }
        tex.Apply();
    }

    /// <summary>
    /// Each pixel in turn averages itself with the <paramref name="blurSize"/> − 1 after it and before it, and the
    /// average overwrites it and those after it. Later pixels see earlier writes, so the blur leans forward.
    /// </summary>
    public static void Blur(Span<byte> cols, int w, int h, int blurSize, bool horizontal)
    {
        if (blurSize <= 0)
            return;
        var (lines, along) = horizontal ? (h, w) : (w, h);
        for (var line = 0; line < lines; line++)
        for (var x = 0; x < along; x++)
        {
            var sum = Vector4.Zero;
            var n = 0;
            for (var k = x; k < x + blurSize && k < along; k++, n++)
                sum += Read(cols, Index(line, k));
            // Stops short of the first pixel, and counts this one a second time.
            for (var k = x; k > x - blurSize && k > 0; k--, n++)
                sum += Read(cols, Index(line, k));
            var average = sum / n;
            for (var k = x; k < x + blurSize && k < along; k++)
                Write(cols, Index(line, k), average);
        }

        int Index(int line, int k) => (horizontal ? k + line * w : line + k * w) * BytesPerPixel;
    }

    private static Vector4 Read(Span<byte> cols, int at) => new(cols[at], cols[at + 1], cols[at + 2], cols[at + 3]);

    private static void Write(Span<byte> cols, int at, Vector4 value)
    {
        cols[at] = ToByte(value.X);
        cols[at + 1] = ToByte(value.Y);
        cols[at + 2] = ToByte(value.Z);
        cols[at + 3] = ToByte(value.W);
    }

    // Averaged in byte units, which is the same as in [0, 1] and back: clamped, halves to even.
    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 255), MidpointRounding.ToEven);
}
