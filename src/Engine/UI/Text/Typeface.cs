using SkiaSharp;

namespace Engine.UI;

/// <summary>The one typeface of the UI, measured in ems.</summary>
internal static class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline; it puts capitals in the middle of the line.</summary>
    public const float Ascent = 0.964f;

    private const float MeasuringSize = 1024;

    private static readonly SKFont Font = Load();
    private static readonly Dictionary<int, float> Advances = [];

    public static bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    public static float Advance(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out var advance))
            Advances[codePoint] = advance = Font.MeasureText([Font.GetGlyph(codePoint)]) / MeasuringSize;
        return advance;
    }

    /// <summary>The glyph's shape at a size in pixels, with its origin on the baseline and y downwards.</summary>
    public static SKPath Shape(int codePoint, float size)
    {
        var path = Font.GetGlyphPath(Font.GetGlyph(codePoint)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private static SKFont Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf");
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data), MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
