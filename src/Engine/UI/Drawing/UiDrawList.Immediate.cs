/*
 * Turns each immediate-mode command into triangles through the shared painter and adds them to the
 * same batches as the UI. For each command the painter begins anew, takes four clip cuts, receives
 * the polygons of a shape or label, and passes them to BatchFor if they touch the screen. It must
 * run after Build, which restarts the batch count and would drop what was laid here.
 */
namespace Engine.UI;

public sealed partial class UiDrawList
{
    private const float LineWidth = 1;
    private const float ItalicSlant = 0.2f;

    /// <summary>
    /// Lays what the immediate-mode pass drew over the UI: shapes in the blank sprite, labels in the glyph atlas, each
    /// cut to its clip rectangle. The pass counts y down from the top; the screen counts it up from the bottom.
    /// </summary>
    internal void PaintImmediate(IReadOnlyList<GuiCommand> commands, Vector2Int screenSize)
    {
        // At a height of 1080, y = 100 becomes 980. This mirrors the plane, which HalfPlane.Facing
        // allows for, so the clip edges can be given in the pass's own units.
        var flip = new Matrix3x2(1, 0, 0, -1, 0, screenSize.Y);
        var screen = Screen.SafeArea;
        foreach (var command in commands)
        {
            // Begin drops the last command's cuts and sets the transform that PushCut uses, so it
            // comes first and no cut needs popping.
            _painter.Begin(new UiElement(null!, flip, 1, 1, false, default), []);
            var clip = command.Clip;
            _painter.PushCut(Vector2.UnitX, clip.Min);
            _painter.PushCut(-Vector2.UnitX, clip.Max);
            _painter.PushCut(Vector2.UnitY, clip.Min);
            _painter.PushCut(-Vector2.UnitY, clip.Max);
            if (command.Shape == GuiShape.Label)
                PaintLabel(command);
            else
                PaintShape(command);
            if (!_painter.Triangles.IsEmpty && _painter.Bounds.Overlaps(screen))
                BatchFor(_painter.Texture, _painter.Bounds).Add(_painter.Triangles, _painter.Bounds);
        }
    }

    private void PaintShape(GuiCommand command)
    {
        var blank = Sprite.Blank;
        _painter.Texture = blank.Texture;
        var uv = blank.UvRect.Center;
        var points = command.Points;
        if (command.Shape == GuiShape.Quad && points.Length == 4)
        {
            _painter.Polygon([(points[0], uv), (points[1], uv), (points[2], uv), (points[3], uv)], command.Color);
            return;
        }
        // Lines takes its points in separate pairs, 0-1 and 2-3, and leaves out an odd last one;
        // otherwise each point joins the next, 0-1 and 1-2.
        var step = command.Shape == GuiShape.Lines ? 2 : 1;
        for (var i = 0; i + 1 < points.Length; i += step)
        {
            var (a, b) = (points[i], points[i + 1]);
            var across = (b - a).Normalized;
            var side = new Vector2(-across.Y, across.X) * (LineWidth / 2);
            if (side == Vector2.Zero)
                continue;
            _painter.Polygon([(a - side, uv), (b - side, uv), (b + side, uv), (a + side, uv)], command.Color);
        }
    }

    private void PaintLabel(GuiCommand command)
    {
        if (command.Style is not { FontSize: > 0 } style || command.Text.Length == 0)
            return;
        _painter.Texture = _painter.Glyphs.Texture;
        var size = (float)style.FontSize;
        var slant = style.FontStyle is FontStyle.Italic or FontStyle.BoldAndItalic ? ItalicSlant : 0;
        var bold = style.FontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        var baseline = command.Box.Y + Typeface.Ascent * size;
        var x = command.Box.X;
        foreach (var rune in command.Text.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(rune))
                continue;
            var glyph = _painter.Glyphs.Get(rune.Value, style.FontSize, 0);
            Put(glyph, new Vector2(x, baseline), size, slant, style.TextColor);
            // Bold draws the glyph twice, the second 1 unit to the right up to size 18 and 2 units
            // at size 36; the advance stays the same.
            if (bold)
                Put(glyph, new Vector2(x + MathF.Max(1, size / 18), baseline), size, slant, style.TextColor);
            x += Typeface.Advance(rune.Value) * size;
        }
    }

    // The glyph's box counts up from the baseline, the pass down from the top.
    private void Put(GlyphAtlas.Glyph glyph, Vector2 pen, float size, float slant, Color color)
    {
        var (box, uv) = (glyph.Box, glyph.Uv);
        var (left, right) = (pen.X + box.X * size, pen.X + box.XMax * size);
        var (low, high) = (pen.Y - box.Y * size, pen.Y - box.YMax * size);
        // The shift grows with the height over the baseline: at size 20 a top of 0.7 leans right
        // by 0.2 * 0.7 * 20 = 2.8, and what hangs below leans left.
        var (lean, leanTop) = (slant * box.Y * size, slant * box.YMax * size);
        _painter.Polygon(
            [
                (new(left + lean, low), uv.Min),
                (new(right + lean, low), new(uv.XMax, uv.Y)),
                (new(right + leanTop, high), uv.Max),
                (new(left + leanTop, high), new(uv.X, uv.YMax)),
            ],
            color
        );
    }
}
