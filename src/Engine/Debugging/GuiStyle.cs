using Engine.UI;

namespace Engine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum TextClipping
{
    /// <summary>The text runs over the edges, placed by the alignment: a zero-wide rectangle centres it on a point.</summary>
    Overflow,

    /// <summary>The text is cut at the rectangle's edges.</summary>
    Clip,
}

/// <summary>How an immediate-mode label looks and sits in its rectangle.</summary>
public sealed record GuiStyle
{
    public int FontSize { get; init; } = 12;
    public FontStyle FontStyle { get; init; }
    public Color TextColor { get; init; } = Color.Black;
    public Alignment Alignment { get; init; } = Alignment.TopLeft;
    public TextClipping Clipping { get; init; } = TextClipping.Clip;
    public bool WordWrap { get; init; }
}

/// <summary>The styles that immediate-mode drawing takes when it is given none.</summary>
public sealed class GuiSkin : Asset
{
    [field: Designer]
    public GuiStyle Label { get; init; } = new();
}
