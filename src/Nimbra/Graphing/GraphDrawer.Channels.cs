namespace Nimbra.Graphing;

public static partial class GraphDrawer
{
    /// <summary>The most samples a channel is drawn with, however wide its plot or long its axis.</summary>
    public const int MostSamples = 100_000;

    /// <summary>
    /// One line strip per stretch of the curve inside the plot: a strip that leaves at the top or bottom ends on that
    /// edge, and one that comes back starts afresh at its first sample inside.
    /// </summary>
    public static void DrawChannel(Graph graph, IGraphChannel channel, Rect outer, Rect inner)
    {
        var (xAxis, yAxis) = (graph.xAxis, graph.yAxis);
        float PixelOfX(double x) => (float)(inner.X + (x - xAxis.min) / (xAxis.max - xAxis.min) * inner.Width);
        float PixelOfY(double y) => (float)(inner.YMax - (y - yAxis.min) / (yAxis.max - yAxis.min) * inner.Height);
        double XOfPixel(double px) => xAxis.min + (px - inner.X) / inner.Width * (xAxis.max - xAxis.min);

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
            // A point infinitely far off is reached by going straight up or down from the last one.
            if (float.IsInfinity(point.Y))
                strip.Add(new Vector2(last.X, edge));
            else if ((edge - last.Y) / (point.Y - last.Y) is var t and >= 0 and <= 1)
                strip.Add(Vector2.Lerp(last, point, t));
            DrawStrip(channel.Color, strip);
        }
        DrawStrip(channel.Color, strip);
    }

    private static IEnumerable<double> Samples(Graph graph, Rect outer, Func<double, double> xOfPixel)
    {
        if (graph.useNaturalStep)
        {
            var step = Math.Max(1, graph.naturalStep);
            // Far enough from zero a whole step no longer moves x, and the samples would never end.
            for (
                var (x, i) = (graph.xAxis.min, 0);
                x <= graph.xAxis.max && x + step != x && i < MostSamples;
                x += step, i++
            )
                yield return x;
            yield break;
        }
        // Counted, not stepped in pixels: far enough from zero a step of a few pixels no longer moves a float.
        var width = (double)outer.XMax - outer.X;
        if (!double.IsFinite(outer.X) || !(width >= 0 && double.IsFinite(width)))
            yield break;
        var (count, pixels) = ((long)(width / XPixelStep) + 1, (double)XPixelStep);
        // A plot wider than the samples allow is sampled more sparsely, so that its line still spans it.
        if (count > MostSamples)
            (count, pixels) = (MostSamples, width / (MostSamples - 1));
        for (var i = 0; i < count; i++)
            yield return xOfPixel(outer.X + i * pixels);
    }

    private static void DrawStrip(Color color, List<Vector2> strip)
    {
        if (strip.Count > 1)
            GLLineStrip(color, strip);
        strip.Clear();
    }
}
