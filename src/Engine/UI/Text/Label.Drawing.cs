using System.Text;

namespace Engine.UI;

public sealed partial class Label
{
    private const int LargestGlyphSize = 400;

    /// <summary>The number of letters before the caret, while a text input shows one.</summary>
    internal int? Caret { get; set; }

    internal override void Draw(UiPainter painter, Rect rect)
    {
        if (FontSize <= 0 || painter.Scale <= 0)
            return;

        var size = ArrangeWithin(rect.Size);
        var pen = new Pen(painter, size, GlyphSize(painter, size), OutlineWidth);
        painter.Texture = painter.Glyphs.Texture;

        // Layer by layer and not letter by letter, so that no outline covers a neighbour.
        if (ShadowOffset != Vector2.Zero)
            DrawLayer(pen, new(rect.Min + ShadowOffset * size, rect.Size), ShadowColor);
        if (OutlineWidth > 0)
            DrawLayer(pen, rect, OutlineColor);
        DrawLayer(pen with { Outline = 0 }, rect, null);
    }

    /// <summary>The number of letters before the gap nearest to a point of a one-line text.</summary>
    internal int CaretNear(Vector2 localPoint)
    {
        var rect = RectTransform.Rect;
        var size = ArrangeWithin(rect.Size);
        var x = LineStart(_block.Lines[0], rect, size);
        var count = 0;
        foreach (var letter in _block.Letters)
        {
            if (localPoint.X < x + letter.Advance * size / 2)
                break;
            x += letter.Advance * size;
            count++;
        }
        return count;
    }

    // A label's own scale counts only in powers of two, so that a scale tween does not paint new glyphs every frame.
    private static int GlyphSize(UiPainter painter, float size)
    {
        var zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(painter.Scale / painter.CanvasScale) - 0.35f));
        return (int)Scalar.Clamp(MathF.Round(size * painter.CanvasScale * MathF.Max(zoom, 0.25f)), 4, LargestGlyphSize);
    }

    private void DrawLayer(in Pen pen, Rect rect, Color? layerColor)
    {
        var top = rect.Max.Y - (rect.Size.Y - BlockHeight * pen.Size) * (1 - Alignment.Point.Y);
        var baseline = top - Typeface.Ascent * pen.Size;
        foreach (var line in _block.Lines)
        {
            var at = new Vector2(LineStart(line, rect, pen.Size), pen.Painter.SnapY(baseline));
            for (var i = line.Start; i <= line.End; i++)
            {
                if (i == Caret)
                    pen.Put(new('|'), at with { X = at.X - Typeface.Advance('|') * pen.Size / 2 }, Faded(layerColor));
                if (i == line.End)
                    break;
                var letter = _block.Letters[i];
                pen.Put(letter.Rune, at, Faded(layerColor ?? letter.Color));
                at.X += letter.Advance * pen.Size;
            }
            baseline -= Typeface.LineHeight * LineSpacing * pen.Size;
        }
    }

    private float LineStart(TextBlock.Line line, Rect rect, float size) =>
        rect.Min.X + (rect.Size.X - line.Width * size) * Alignment.Point.X;

    private Color Faded(Color? color) => color is { } own ? own.WithAlpha(own.A * Alpha) : Color;

    private readonly record struct Pen(UiPainter Painter, float Size, int GlyphSize, float Outline)
    {
        public void Put(Rune rune, Vector2 at, Color color)
        {
            if (Rune.IsControl(rune))
                return;
            var glyph = Painter.Glyphs.Get(rune.Value, GlyphSize, Outline);
            Painter.Quad(new(at + glyph.Box.Min * Size, glyph.Box.Size * Size), glyph.Uv, color);
        }
    }
}
