using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>Shows a text, with wrapping, an outline, a drop shadow and <c>&lt;color&gt;</c> tags.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.94f;

    private readonly TextBlock _block = new();
    private (string? Text, bool HasTags, float Spacing) _read;

    public Label() => BlocksPointer = false;

    [field: Designer]
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    [field: Designer]
    public float FontSize { get; set; } = 32;

    /// <summary>If set, a text too large for its rectangle shrinks, at most to this size.</summary>
    [field: Designer]
    public float? MinFontSize { get; set; }

    [field: Designer]
    public Alignment Alignment { get; set; } = Alignment.Center;

    [field: Designer]
    public bool Wraps { get; set; } = true;

    /// <summary>Turn it off for what a player has typed.</summary>
    [field: Designer]
    public bool ReadsTags { get; set; } = true;

    [field: Designer]
    public float LineSpacing { get; set; } = 1;

    /// <summary>As a share of the font size; about 0.12 is chunky.</summary>
    [field: Designer]
    public float OutlineWidth { get; set; }

    [field: Designer]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size, y upwards; zero is no shadow.</summary>
    [field: Designer]
    public Vector2 ShadowOffset { get; set; }

    [field: Designer]
    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>Whether the rectangle is made as wide as the text.</summary>
    [field: Designer]
    public bool FitWidth { get; set; }

    /// <summary>Whether the rectangle is made as high as the text.</summary>
    [field: Designer]
    public bool FitHeight { get; set; }

    /// <summary>The size that the text takes at <see cref="FontSize"/> when it may be this wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => Arrange(FontSize, maxWidth);

    internal void FitRectangle(RectTransform rect)
    {
        if (!FitWidth && !FitHeight)
            return;
        var size = FitWidth ? Measure() : Measure(rect.Size.X);
        rect.Size = new(FitWidth ? size.X : rect.Size.X, FitHeight ? size.Y : rect.Size.Y);
    }

    /// <summary>Breaks the lines for the largest font size that fits, and returns that size.</summary>
    private float ArrangeWithin(Vector2 room)
    {
        var smallest = MathF.Max(MinFontSize ?? FontSize, 1);
        for (var size = FontSize; ; size = MathF.Max(size * ShrinkStep, smallest))
        {
            var overflow = Arrange(size, room.X) - room;
            if (size <= smallest || (overflow is { X: < 0.5f, Y: < 0.5f } && !_block.BreaksAWord))
                return size;
        }
    }

    private Vector2 Arrange(float size, float maxWidth)
    {
        // Outlined letters stand a little further apart, or they would run into one blot.
        var wanted = (Text, ReadsTags, Spacing: OutlineWidth / 5);
        if (_read != wanted)
            _block.Read(Text, ReadsTags, wanted.Spacing);
        _read = wanted;

        _block.Wrap(Wraps ? maxWidth / size : float.PositiveInfinity);
        return new Vector2(_block.Width, BlockHeight) * size;
    }

    private float BlockHeight => Typeface.LineHeight * (1 + (_block.Lines.Length - 1) * LineSpacing);
}
