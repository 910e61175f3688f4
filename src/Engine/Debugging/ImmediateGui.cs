/*
 * Turns the drawing calls of registered behaviours into a flat list of commands in screen pixels.
 * Run empties the list, calls the active drawers in turn with Event set to Repaint, and resets
 * groups and matrix after each, so that leftovers cannot shift the next. Labels and clipping
 * follow the innermost group, but shapes are placed by the matrix alone and ignore a group's
 * origin until LoadPixelMatrix is called inside it.
 */
using Engine.UI;

namespace Engine;

/// <summary>
/// Runs the immediate-mode pass at the end of a frame and keeps what it drew, for the renderer to draw over everything
/// and for tests to read.
/// </summary>
internal sealed class ImmediateGui
{
    private readonly List<GuiBehaviour> _drawers = [];
    private readonly List<GuiCommand> _recorded = [];
    /// <summary>
    /// Entries hold absolute origins and clips already cut by their parents, so the top one is
    /// enough.
    /// </summary>
    private readonly Stack<(Vector2 Origin, Rect Clip)> _groups = [];
    private readonly Stack<Matrix3x2> _matrices = [];
    private Matrix3x2 _matrix = Matrix3x2.Identity;

    public GuiEvent Event { get; private set; }
    public GuiSkin Skin { get; set; } = new() { Name = "Default skin" };
    public IReadOnlyList<GuiCommand> Recorded => _recorded;

    private Vector2 Origin => _groups.TryPeek(out var group) ? group.Origin : Vector2.Zero;
    private Rect Clip =>
        _groups.TryPeek(out var group) ? group.Clip : new(Vector2.Zero, (Vector2)World.Current.ScreenSize);

    public void Add(GuiBehaviour drawer) => _drawers.Add(drawer);

    public void Remove(GuiBehaviour drawer) => _drawers.Remove(drawer);

    public void Run()
    {
        // Comes before the early return, so the last picture goes away with the last drawer.
        _recorded.Clear();
        if (_drawers.Count == 0)
            return;
        Event = GuiEvent.Repaint;
        // Iterates a copy because a callback may enable or disable drawers, which changes the
        // list.
        foreach (var drawer in _drawers.ToArray())
        {
            if (!drawer.IsActiveAndEnabled)
                continue;
            // Guard catches what a drawer throws, so the reset below still happens.
            Log.Guard(drawer.DrawGui, drawer);
            if (_groups.Count > 0 || _matrices.Count > 0)
                Log.Error($"'{drawer.Name}' left {_groups.Count} groups and {_matrices.Count} matrices open.", drawer);
            _matrix = Matrix3x2.Identity;
            _groups.Clear();
            _matrices.Clear();
        }
        Event = GuiEvent.None;
    }

    public void BeginGroup(Rect rect)
    {
        var screen = rect with { X = rect.X + Origin.X, Y = rect.Y + Origin.Y };
        _groups.Push((screen.Min, Intersect(Clip, screen)));
    }

    public void EndGroup()
    {
        if (!_groups.TryPop(out _))
            Log.Error("A group was closed that was never opened.");
    }

    public void PushMatrix() => _matrices.Push(_matrix);

    public void PopMatrix()
    {
        if (_matrices.TryPop(out var matrix))
            _matrix = matrix;
        else
            Log.Error("A matrix was popped that was never pushed.");
    }

    /// <summary>
    /// Copies the origin of this moment; groups opened or closed later do not move it.
    /// </summary>
    public void LoadPixelMatrix() => _matrix = Matrix3x2.CreateTranslation(Origin);

    public void Draw(GuiShape shape, Color color, ReadOnlySpan<Vector2> points)
    {
        if (Event != GuiEvent.Repaint)
            return;
        var placed = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            placed[i] = Vector2.Transform(points[i], _matrix);
        _recorded.Add(new(shape, color, placed, Clip));
    }

    public void Label(Rect rect, string text, GuiStyle style)
    {
        if (Event != GuiEvent.Repaint)
            return;
        var screen = rect with { X = rect.X + Origin.X, Y = rect.Y + Origin.Y };
        var size = Measure(text, style);
        // With 0.5 across, a 40 wide text in a 100 wide rectangle starts 30 in; in a zero-wide one
        // it starts at -20, centred on the point.
        var place = style.Alignment.Point;
        // The alignment counts up from the bottom; the pass counts down from the top.
        var box = new Rect(
            screen.X + (screen.Width - size.X) * place.X,
            screen.Y + (screen.Height - size.Y) * (1 - place.Y),
            size.X,
            size.Y
        );
        var clip = style.Clipping == TextClipping.Clip ? Intersect(Clip, screen) : Clip;
        _recorded.Add(
            new(GuiShape.Label, style.TextColor, [], clip)
            {
                Text = text,
                Style = style,
                Rect = screen,
                Box = box,
            }
        );
    }

    /// <summary>The size of a text on one line, in pixels.</summary>
    public static Vector2 Measure(string text, GuiStyle style)
    {
        // Summed for font size 1 and scaled at the end; control characters, line breaks included,
        // add nothing.
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune))
                width += Typeface.Advance(rune.Value);
        return new Vector2(width, Typeface.LineHeight) * Math.Max(style.FontSize, 1);
    }

    /// <summary>
    /// Rectangles that do not meet give an empty one, not a negative size: 0 to 10 and 20 to 30
    /// give 20 to 20.
    /// </summary>
    private static Rect Intersect(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Max(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));
}
