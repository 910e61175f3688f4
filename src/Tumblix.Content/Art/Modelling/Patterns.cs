namespace Tumblix.Content;

/// <summary>Flat, unpainted markings that face up, centred on the origin.</summary>
internal static class Patterns
{
    /// <summary>The distance between two layers of paint that keeps them from flickering far away.</summary>
    public const float Coat = 0.015f;

    private const float CheckSize = 1.5f;
    private const float DotSpacing = 0.8f;

    private static readonly Model Square = Solids.Decal([
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ]);

    private static readonly Model Dot = Disc(1, sides: 10);

    /// <summary>Points along +z, one unit wide.</summary>
    public static Model Chevron { get; } =
        Solids.Decal([
            new(0, 0.34f),
            new(-0.5f, -0.06f),
            new(-0.5f, -0.34f),
            new(0, 0.06f),
            new(0.5f, -0.34f),
            new(0.5f, -0.06f),
        ]);

    public static Model Patch(float width, float length) => Square.Scaled(width, 1, length);

    public static Model Diamond(float size) => Patch(size, size).Turned(0, 45, 0);

    public static Model Disc(float radius, int sides = 12) => Solids.Decal(Outlines.Circle(radius, sides));

    public static Model Star(float radius, float innerRadius, int points = 5) =>
        Solids.Decal(Outlines.Star(radius, innerRadius, points));

    public static Model Ring(float radius, float width, int sides = 20, float degrees = 360) =>
        Solids.Lathe([new(radius, 0), new(radius - width, 0)], sides, degrees);

    /// <summary>Every other square of a chessboard.</summary>
    public static Model Checks(float width, float length, float size = CheckSize) =>
        Grid(width, length, size, (cell, row, column) => (row + column) % 2 == 0 ? Patch(cell.X, cell.Y) : Model.Empty);

    /// <summary>A motif, turned every way, on some of the squares that <see cref="Checks"/> leaves bare.</summary>
    public static Model Strewn(Model motif, float width, float length) =>
        Grid(
            width,
            length,
            CheckSize,
            (cell, row, column) =>
                (row + column) % 2 == 1 && (row + 2 * column) % 5 is 1 or 2 && MathF.Min(cell.X, cell.Y) > 1
                    ? motif.Turned(0, 47 * row + 113 * column, 0)
                    : Model.Empty
        );

    public static Model Dots(float width, float length) =>
        Grid(
            width,
            length,
            DotSpacing,
            (_, row, column) => Dot.Scaled(DotSpacing * ((row + column) % 2 == 0 ? 0.3f : 0.14f))
        );

    /// <summary>Chevrons that point from the middle to both ends of the z axis.</summary>
    public static Model BothWays(float size)
    {
        var outward = Model.Many(2, i => Chevron.At(0, 0, 0.42f + 0.5f * i));
        return outward.Around(2).Scaled(size / 2.8f);
    }

    private static Model Grid(float width, float length, float size, Func<Vector2, int, int, Model> mark)
    {
        var (columns, rows) = (
            Math.Max(1, (int)MathF.Round(width / size)),
            Math.Max(1, (int)MathF.Round(length / size))
        );
        var cell = new Vector2(width / columns, length / rows);
        return Model.Many(
            columns * rows,
            i =>
            {
                var (row, column) = Math.DivRem(i, columns);
                return mark(cell, row, column)
                    .At((column + 0.5f) * cell.X - width / 2, 0, (row + 0.5f) * cell.Y - length / 2);
            }
        );
    }
}
