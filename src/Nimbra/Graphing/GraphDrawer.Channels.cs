namespace Nimbra.Graphing;

public static partial class GraphDrawer
{
    /// <summary>
    /// One line strip per stretch of the curve inside the plot: a strip that leaves at the top or bottom ends on that
    /// edge, and one that comes back starts afresh at its first sample inside.
    /// </summary>
    public static void DrawChannel(Graph graph, IGraphChannel channel, Rect outer, Rect inner)
    {
        var (xAxis, yAxis) = (graph.xAxis, graph.yAxis);
        float PixelOfX(double x) => (float)(inner.X + (x - xAxis.min) / (xAxis.max - xAxis.min) * inner.Width);
        float PixelOfY(double y) => (float)(inner.YMax - (y - yAxis.min) / (yAxis.max - yAxis.min) * inner.Height);
        double XOfPixel(float px) => xAxis.min + (px - inner.X) / inner.Width * (xAxis.max - xAxis.min);

        var from = channel.MinX ?? XOfPixel(outer.X);
        var to = channel.MaxX ?? XOfPixel(outer.XMax);
        List<Vector2> strip = [];
        foreach (var x in Samples(graph, outer, XOfPixel))
        {
            if (x < from || x > to)
                continue;
            var point = new Vector2(PixelOfX(x), PixelOfY(channel.GetValue(x)));
            if (point.Y >= outer.Y && point.Y <= outer.YMax)
            {
                strip.Add(point);
                continue;
            }
            if (strip.Count == 0)
                continue;
            var last = strip[^1];
            var edge = point.Y < outer.Y ? outer.Y : outer.YMax;
            var t = (edge - last.Y) / (point.Y - last.Y);
            if (t is >= 0 and <= 1)
                strip.Add(Vector2.Lerp(last, point, t));
            DrawStrip(channel.Color, strip);
        }
        DrawStrip(channel.Color, strip);
    }

    private static IEnumerable<double> Samples(Graph graph, Rect outer, Func<float, double> xOfPixel)
    {
        if (graph.useNaturalStep)
        {
            var step = Math.Max(1, graph.naturalStep);
            // Far enough from zero a whole step no longer moves x, and the samples would never end.
            for (var x = graph.xAxis.min; x <= graph.xAxis.max && x + step != x; x += step)
                yield return x;
            yield break;
        }
        for (var px = outer.X; px <= outer.XMax; px += XPixelStep)
            yield return xOfPixel(px);
    }

    private static void DrawStrip(Color color, List<Vector2> strip)
    {
        if (strip.Count > 1)
            GLLineStrip(color, strip);
        strip.Clear();
    }
}
