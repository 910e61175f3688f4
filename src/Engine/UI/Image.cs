namespace Engine.UI;

/// <summary>Shows a sprite, sliced if it has a border, or a plain colour if there is none.</summary>
public sealed class Image : Graphic
{
    [field: Designer]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    [field: Designer]
    public bool KeepAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, so that one sprite serves for corners of any radius.</summary>
    [field: Designer]
    public float BorderScale { get; set; } = 1;

    [field: Designer]
    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    [field: Designer]
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite == null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    internal override void Draw(UiPainter painter, Rect rect)
    {
        if (FillAmount == 0)
            return;

        var sprite = Sprite != null ? Sprite : Sprite.Blank;
        painter.Texture = sprite.Texture;
        if (KeepAspect)
        {
            var room = rect.Size / sprite.Size;
            var size = sprite.Size * MathF.Min(room.X, room.Y);
            rect = new(rect.Center - size / 2, size);
        }

        if (FillAmount == 1)
            DrawSprite(painter, sprite, rect);
        else if (FillMethod is FillMethod.Clockwise or FillMethod.Counterclockwise)
            DrawSector(painter, sprite, rect);
        else
            DrawBar(painter, sprite, rect);
    }

    private void DrawBar(UiPainter painter, Sprite sprite, Rect rect)
    {
        var growth = FillMethod switch
        {
            FillMethod.LeftToRight => Vector2.UnitX,
            FillMethod.RightToLeft => -Vector2.UnitX,
            FillMethod.BottomToTop => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        painter.PushCut(-growth, rect.Center + growth * rect.Size * (FillAmount - 0.5f));
        DrawSprite(painter, sprite, rect);
        painter.PopCut();
    }

    // Two cuts can only leave half a turn or less, so a larger sector takes two wedges.
    private void DrawSector(UiPainter painter, Sprite sprite, Rect rect)
    {
        for (var start = 0f; start < FillAmount; start += 0.5f)
        {
            painter.PushCut(Tangent(start), rect.Center);
            painter.PushCut(-Tangent(MathF.Min(FillAmount, start + 0.5f)), rect.Center);
            DrawSprite(painter, sprite, rect);
            painter.PopCut();
            painter.PopCut();
        }
    }

    private Vector2 Tangent(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new(FillMethod == FillMethod.Clockwise ? cos : -cos, -sin);
    }

    private void DrawSprite(UiPainter painter, Sprite sprite, Rect rect)
    {
        var uv = sprite.UvRect;
        var border = sprite.Border;
        if (border == default)
        {
            painter.Quad(rect, uv, Color);
            return;
        }

        // Where the borders do not fit they shrink alike on both axes, which keeps round corners round.
        var room = rect.Size / border.Total;
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var uvPerUnit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts =
        [
            rect.Min,
            rect.Min + border.LowerLeft * scale,
            rect.Max - border.UpperRight * scale,
            rect.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts =
        [
            uv.Min,
            uv.Min + border.LowerLeft * uvPerUnit,
            uv.Max - border.UpperRight * uvPerUnit,
            uv.Max,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            painter.Quad(Slice(cuts, column, row), Slice(uvCuts, column, row), Color);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
}
