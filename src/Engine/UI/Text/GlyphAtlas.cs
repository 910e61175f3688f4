using SkiaSharp;

namespace Engine.UI;

/// <summary>White glyphs, each painted when first needed at the very size it has on the screen.</summary>
internal sealed class GlyphAtlas
{
    private const int FirstSize = 1024;
    private const int LargestSize = 4096;

    private readonly Dictionary<(int CodePoint, int Size, float Outline), Glyph> _glyphs = [];
    private AtlasPage _page = NewPage(FirstSize);

    public PatchedTexture Texture => _page.Texture;

    /// <summary>Whether a glyph has been left out for want of room.</summary>
    public bool IsFull { get; private set; }

    /// <param name="size">Pixels per em.</param>
    /// <param name="outline">How far the shape is grown on all sides, in ems.</param>
    public Glyph Get(int codePoint, int size, float outline) =>
        _glyphs.TryGetValue((codePoint, size, outline), out var glyph)
            ? glyph
            : _glyphs[(codePoint, size, outline)] = Paint(codePoint, size, outline * size);

    /// <inheritdoc cref="AtlasPage.TakePatches"/>
    public void TakePatches(List<AtlasPatch> patches) => _page.TakePatches(patches);

    public void Clear()
    {
        _glyphs.Clear();
        _page.Clear();
        IsFull = false;
    }

    public bool TryGrow()
    {
        if (Texture.Width >= LargestSize)
            return false;
        var outgrown = Texture;
        _page = NewPage(outgrown.Width * 2);
        outgrown.DestroyNow();
        Clear();
        return true;
    }

    private static AtlasPage NewPage(int size) =>
        new(new PatchedTexture(size, size, mipmaps: 0) { Name = "Glyph atlas" }, gutter: 1);

    private Glyph Paint(int codePoint, int size, float outline)
    {
        using var shape = Typeface.Shape(codePoint, size);
        if (shape.IsEmpty)
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, outline + 1, outline + 1), outwards: true);
        if (_page.TryAdd(box.Width, box.Height, Draw, out var region))
            return new(
                new(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size),
                region.Uv
            );
        IsFull = true;
        return default;

        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (outline <= 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * outline, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        }
    }

    /// <param name="Box">In ems from the pen's place on the baseline.</param>
    public readonly record struct Glyph(Rect Box, Rect Uv);
}
