namespace Engine;

public enum GuiShape
{
    /// <summary>A filled quadrilateral of four corners.</summary>
    Quad,

    /// <summary>Separate lines, the points taken in pairs.</summary>
    Lines,

    /// <summary>One line through all the points.</summary>
    LineStrip,

    Label,
}

/// <summary>
/// One thing that the immediate-mode pass drew, in screen pixels from the top left with y growing downward, and the
/// rectangle it is clipped to. A label's <see cref="Box"/> is where its text lands.
/// </summary>
public sealed record GuiCommand(GuiShape Shape, Color Color, Vector2[] Points, Rect Clip)
{
    public string Text { get; init; } = "";
    public GuiStyle? Style { get; init; }

    /// <summary>For a label, the rectangle it was given.</summary>
    public Rect Rect { get; init; }

    /// <summary>For a label, the box of its text as the alignment and clipping place it.</summary>
    public Rect Box { get; init; }
}

/// <summary>Which pass an immediate-mode callback is being run for.</summary>
public enum GuiEvent
{
    None,

    /// <summary>Drawing: the only pass in which anything is recorded.</summary>
    Repaint,
}
