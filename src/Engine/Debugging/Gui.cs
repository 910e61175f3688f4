namespace Engine;

/// <summary>
/// Immediate-mode drawing for tools and debug views, called from <see cref="GuiBehaviour.OnGui"/>. Positions are
/// pixels from the top left of the screen, or of the innermost group, with y growing downward. Outside the repaint
/// pass the drawing calls do nothing.
/// </summary>
public static class Gui
{
    public static GuiEvent Event => Pass.Event;

    public static GuiSkin Skin
    {
        get => Pass.Skin;
        set => Pass.Skin = value;
    }

    /// <summary>What the latest pass drew, in order.</summary>
    public static IReadOnlyList<GuiCommand> Recorded => Pass.Recorded;

    private static ImmediateGui Pass => World.Current.Gui;

    /// <summary>Moves the origin to the rectangle's corner and clips everything inside to it, until the group ends.</summary>
    public static void BeginGroup(Rect rect) => Pass.BeginGroup(rect);

    public static void EndGroup() => Pass.EndGroup();

    public static void PushMatrix() => Pass.PushMatrix();

    public static void PopMatrix() => Pass.PopMatrix();

    /// <summary>Makes shapes take pixels of the current group.</summary>
    public static void LoadPixelMatrix() => Pass.LoadPixelMatrix();

    public static void Quad(Rect rect, Color color) =>
        Pass.Draw(GuiShape.Quad, color, [rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax)]);

    public static void Line(Vector2 from, Vector2 to, Color color) => Pass.Draw(GuiShape.Lines, color, [from, to]);

    /// <summary>Separate lines, the points taken in pairs; an odd last point is left out.</summary>
    public static void Lines(Color color, ReadOnlySpan<Vector2> points) =>
        Pass.Draw(GuiShape.Lines, color, points[..(points.Length & ~1)]);

    public static void LineStrip(Color color, ReadOnlySpan<Vector2> points) =>
        Pass.Draw(GuiShape.LineStrip, color, points);

    public static void Label(Rect rect, string text, GuiStyle? style = null) =>
        Pass.Label(rect, text ?? "", style ?? Skin.Label);

    /// <summary>The size of a text on one line in a style, in pixels.</summary>
    public static Vector2 MeasureText(string text, GuiStyle style) => ImmediateGui.Measure(text, style);
}
