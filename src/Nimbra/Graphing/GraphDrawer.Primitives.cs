namespace Nimbra.Graphing;

public static partial class GraphDrawer
{
    public static void GLPrepare() => _ = _Mat;

    /// <summary>The corners (x, y), (x + w, y), (x + w, y + h), (x, y + h). Nothing is drawn without alpha.</summary>
    public static void GLQuad(Rect rect, Color c)
    {
        if (c.A > 0)
            Gui.Quad(rect, c);
    }

    public static void GLLine(Vector2 a, Vector2 b, Color c)
    {
        if (c.A > 0)
            Gui.Line(a, b, c);
    }

    /// <summary>The points taken in pairs.</summary>
    public static void GLLines(Color c, params Vector2[] points) => GLLines(c, (IEnumerable<Vector2>)points);

    public static void GLLines(Color c, IEnumerable<Vector2> points)
    {
        if (c.A > 0)
            Gui.Lines(c, [.. points]);
    }

    public static void GLLineStrip(Color c, IEnumerable<Vector2> points)
    {
        if (c.A > 0)
            Gui.LineStrip(c, [.. points]);
    }
}
