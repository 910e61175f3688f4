/*
 * Lays a graph out in bands, the y axis at the left, the x axis along the bottom and the plot in
 * the rest, and paints it back to front: backgrounds, label, axes, grid, channels. Draw works out
 * the rectangles and hands them to DrawAxis, DrawGrid and DrawContent, which take their positions
 * along an axis from Axis.DoDivide. DrawAxis and DrawGrid test neither the event nor the group, so
 * they count on the group and pixel matrix that Draw has opened.
 */
using System.Runtime.CompilerServices;
using Engine.UI;

namespace Nimbra.Graphing;

/// <summary>Draws a graph into a screen rectangle during the immediate-mode repaint pass.</summary>
public static partial class GraphDrawer
{
    /// <summary>The length of a division's tick, in pixels.</summary>
    public const float DivDotSize = 3;

    /// <summary>How far apart channels are sampled, in pixels.</summary>
    public const float XPixelStep = 4;

    /// <summary>
    /// The box lets _Mat replace a destroyed material by assigning inside it, without writing to
    /// the WorldLocal.
    /// </summary>
    private static readonly WorldLocal<StrongBox<Material?>> MatInWorld = new(() => new());

    /// <summary>Made on first use in a world, and again after it was destroyed.</summary>
    public static Material _Mat
    {
        get
        {
            var mat = MatInWorld.Value;
            return mat.Value != null ? mat.Value : mat.Value = new Material { Name = "Sprites/Default", Unlit = true };
        }
    }

    /// <summary>In the rectangle's own pixels, from its top left corner with y downward.</summary>
    public static void Draw(Graph graph, Rect oriRect)
    {
        if (Gui.Event != GuiEvent.Repaint)
            return;
        // One NaN or infinite part makes the sum non-finite, so a single test covers all four. It
        // stands before BeginGroup, so returning here leaves no group or matrix open.
        if (!float.IsFinite(oriRect.X + oriRect.Y + oriRect.Width + oriRect.Height))
        {
            Log.Warning($"A graph is drawn in a finite rectangle, not in {oriRect}.");
            return;
        }
        var style = graph.style;
        // With shared axes the style's xAxis and yAxis are ignored. Below, xs is the height of the
        // bottom band and ys the width of the left one.
        var (xStyle, yStyle) = style.sharedAxes ? (style.axes, style.axes) : (style.xAxis, style.yAxis);
        var (xs, ys) = (xStyle.size, yStyle.size);

        Gui.BeginGroup(oriRect);
        Gui.PushMatrix();
        Gui.LoadPixelMatrix();
        GLPrepare();

        GLQuad(new Rect(0, 0, oriRect.Width, oriRect.Height), Color.Black);
        // One pixel is left free on each side, where the black quad stays visible as a border.
        var (x0, y0, w, h) = (1f, 1f, oriRect.Width - 2, oriRect.Height - 2);
        var (right, bottom) = (x0 + w, y0 + h);
        GLQuad(new Rect(x0, y0, w, h), style.bgColor);

        if (!string.IsNullOrEmpty(graph.label))
        {
            // With the default sizes 35 and 9 this lies 20 pixels above the bottom. A band no
            // thicker than divide.size + 6 leaves no room, and the label is skipped.
            var top = bottom - xs + xStyle.divide.size + 6;
            if (bottom - top > 0)
                Gui.Label(
                    new Rect(x0 + 30, top, right - 30 - (x0 + 30), bottom - top),
                    graph.label,
                    style.label.Placed(Alignment.Bottom)
                );
        }

        // Axes from one shared minimum write it once, in the corner where they meet.
        var sharedMin = graph.xAxis.min == graph.yAxis.min;
        // Division texts start 4 pixels into the band, so the axis label starts divide.size + 5
        // down to come below them.
        var labelTop = bottom - xs + xStyle.divide.size + 5;
        DrawAxis(
            graph.xAxis,
            true,
            new Rect(x0 + ys, bottom - xs, right - 10 - (x0 + ys), xs),
            new Rect(x0, labelTop, w, bottom - labelTop),
            xStyle,
            sharedMin ? new Rect(x0, bottom - xs, ys, xs) : null,
            drawMinDiv: !sharedMin
        );
        DrawAxis(
            graph.yAxis,
            false,
            new Rect(x0, y0 + 20, ys, bottom - xs - (y0 + 20)),
            new Rect(x0, y0, ys - 3, 20),
            yStyle,
            null,
            drawMinDiv: !sharedMin
        );

        var outer = new Rect(x0 + ys, y0, right - (x0 + ys), bottom - xs - y0);
        // Has the same x span and y span as the rectangles given to DrawAxis above, so grid lines
        // meet their ticks. The 20 and the 10 must change in both places together.
        var inner = new Rect(outer.X, outer.Y + 20, outer.Width - 10, outer.Height - 20);
        DrawGrid(graph, outer, inner);
        DrawContent(graph, outer, inner);

        Gui.PopMatrix();
        Gui.EndGroup();
    }

    public static void DrawAxis(
        Axis axis,
        bool horz,
        Rect inRect,
        Rect labelRect,
        GraphAxisStyle? style,
        Rect? minRect,
        bool drawMinDiv
    )
    {
        style ??= new GraphAxisStyle();
        Gui.Label(labelRect, axis.label, style.label.Placed(Alignment.TopRight));
        var name = axis.displayValueNameFunc ?? (value => value.ShortFormat(2, "{0}{1}"));
        if (minRect is { } corner)
            Gui.Label(corner, name(axis.min), style.limit.Placed(horz ? Alignment.TopRight : Alignment.Center));

        foreach (var (value, position) in axis.DoDivide(inRect, horz))
        {
            if (value == axis.min && !drawMinDiv)
                continue;
            if (horz)
            {
                // DrawGrid goes on to outer.XMax, so a division in the last 10 pixels has a grid
                // line but no tick or text.
                if (position >= inRect.XMax)
                    continue;
                GLLine(new(position, inRect.Y), new(position, inRect.Y + DivDotSize), style.lineColor);
                var top = inRect.Y + 4;
                // The rectangle has no width: the text is centred on the tick and spills to both
                // sides, which Placed allows by overflowing without wrapping.
                Gui.Label(
                    new Rect(position - 1, top, 0, inRect.YMax - top),
                    name(value),
                    style.divide.Placed(Alignment.Top)
                );
            }
            else
            {
                if (position <= inRect.Y)
                    continue;
                GLLine(new(inRect.XMax, position), new(inRect.XMax - DivDotSize, position), style.lineColor);
                // Two pixels high around the tick, and ending 4 pixels before the band's edge so
                // that the text clears the 3 pixel tick.
                Gui.Label(
                    new Rect(inRect.X, position - 1, inRect.Width - 4, 2),
                    name(value),
                    style.divide.Placed(Alignment.Right)
                );
            }
        }
    }

    public static void DrawGrid(Graph graph, Rect outer, Rect inner)
    {
        GLQuad(outer, graph.style.grid.backColor);
        // Each line adds its two end points together, since GLLines reads the list in pairs; both
        // directions then go out in one call.
        List<Vector2> lines = [];
        foreach (var (_, x) in graph.xAxis.DoDivide(inner, true))
            if (x <= outer.XMax)
                lines.AddRange([new(x, outer.Y), new(x, outer.YMax)]);
        foreach (var (_, y) in graph.yAxis.DoDivide(inner, false))
            if (y >= outer.Y)
                lines.AddRange([new(outer.X, y), new(outer.XMax, y)]);
        GLLines(graph.style.grid.lineColor, lines);
    }

    public static void DrawContent(Graph graph, Rect outer, Rect inner)
    {
        // Without data the grid stays empty. Channels are drawn in order, so later ones paint over
        // earlier ones.
        if (graph.Data is { } data)
            foreach (var channel in data.Channels)
                DrawChannel(graph, channel, outer, inner);
    }
}
