using SkiaSharp;

namespace Tumblix.Content;

/// <summary>The strokes that all of the screens' pictures are painted with.</summary>
internal static class Brushwork
{
    public static SKPath Shape(string svgPath) => SKPath.ParseSvgPathData(svgPath);

    public static SKPath Circle(float x, float y, float radius) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static SKPath Box(float x, float y, float width, float height, float radius)
    {
        var right = x + width;
        var bottom = y + height;
        var arc = $"a{radius},{radius} 0 0 1";
        return Shape(
            $"M{x + radius},{y} H{right - radius} {arc} {radius},{radius} V{bottom - radius} {arc} {-radius},{radius} "
                + $"H{x + radius} {arc} {-radius},{-radius} V{y + radius} {arc} {radius},{-radius} Z"
        );
    }

    /// <summary>A star with one point upwards.</summary>
    public static SKPath Star(float x, float y, int points, float outer, float inner) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i => new Vector2(x, y) + Heading(i * 0.5f / points) * (i % 2 == 0 ? outer : inner))
        );

    private static SKPath Polygon(IEnumerable<Vector2> corners) =>
        Shape($"M{string.Join(' ', corners.Select(corner => $"{corner.X:F2},{corner.Y:F2}"))} Z");

    /// <summary>The direction on a canvas that lies so many turns clockwise from straight up.</summary>
    public static Vector2 Heading(float turns) => new(float.SinPi(2 * turns), -float.CosPi(2 * turns));

    /// <summary>A slice of a disc, between two headings.</summary>
    public static SKPath Wedge(float x, float y, float radius, float fromTurns, float toTurns)
    {
        var from = Heading(fromTurns) * radius + new Vector2(x, y);
        var to = Heading(toTurns) * radius + new Vector2(x, y);
        return Shape($"M{x},{y} L{from.X:F2},{from.Y:F2} A{radius},{radius} 0 0 1 {to.X:F2},{to.Y:F2} Z");
    }

    /// <summary>The area that a round pen covers along a line.</summary>
    public static SKPath Line(string svgPath, float width) => Shape(svgPath).Traced(width);

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect);

    /// <summary>Grows a shape, which rounds its corners.</summary>
    public static SKPath Puffed(this SKPath shape, float by) => shape.Plus(shape.Traced(2 * by));

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Mapped(SKMatrix.CreateTranslation(x, y));

    public static SKPath Mapped(this SKPath shape, SKMatrix matrix)
    {
        var copy = new SKPath(shape);
        copy.Transform(matrix);
        return copy;
    }

    public static void Flat(this SKCanvas canvas, SKPath shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape with a gradient from its top to its bottom.</summary>
    public static void Graded(this SKCanvas canvas, SKPath shape, Color top, Color bottom)
    {
        var bounds = shape.TightBounds;
        canvas.Shaded(
            shape,
            SKShader.CreateLinearGradient(
                new(0, bounds.Top),
                new(0, bounds.Bottom),
                [ToSkia(top), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            )
        );
    }

    /// <summary>Fills a shape with a light that fades out from a centre.</summary>
    public static void Glowing(this SKCanvas canvas, SKPath shape, Color color, float x, float y, float radius) =>
        canvas.Shaded(
            shape,
            SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [ToSkia(color), ToSkia(color.WithAlpha(0))],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>Paints a shape in ink, that much larger all round.</summary>
    public static void Inked(this SKCanvas canvas, SKPath shape, float outline)
    {
        using var paint = Pen(2 * outline);
        paint.Color = ToSkia(UiColors.Ink);
        canvas.DrawPath(shape, paint);
        canvas.Flat(shape, UiColors.Ink);
    }

    /// <summary>Paints a shape in the house style: outlined, lit from above, with a darker lip below.</summary>
    public static void Candy(this SKCanvas canvas, SKPath shape, Color color, float outline = 4.5f, float lip = 4)
    {
        canvas.Inked(shape, outline);
        canvas.Flat(shape, color.Darker(0.24f));
        canvas.Graded(shape.Within(shape.Moved(0, -lip)), color.Lighter(0.3f), color);
    }

    public static void Shine(this SKCanvas canvas, SKPath shape, float strength = 0.55f) =>
        canvas.Flat(shape, Color.White.WithAlpha(strength));

    private static SKPath Traced(this SKPath path, float width)
    {
        using var pen = Pen(width);
        // Traced at a high precision, since pictures are painted larger than they are measured.
        return pen.GetFillPath(path, resScale: 4).Simplify();
    }

    private static void Shaded(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = shader,
        };
        canvas.DrawPath(shape, paint);
        shader.Dispose();
    }

    private static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
