namespace Tumblix.Content;

/// <summary>The plump little shapes that characters, vehicles and treasure are made with.</summary>
internal static class Ornaments
{
    /// <summary>An ellipsoid with these radii.</summary>
    public static Model Blob(float x, float y, float z, int sides = 10) => Solids.Sphere(1, sides).Scaled(x, y, z);

    /// <summary>A plump point that stands on the origin: an ear, a fin, a flame. Its own y runs from 0 to 1.</summary>
    public static Model Petal(float radius, float length, float flatness = 0.5f, int sides = 8) =>
        Solids
            .Lathe([default, new(0.7f, 0.08f), new(1, 0.32f), new(0.86f, 0.58f), new(0.42f, 0.87f), new(0, 1)], sides)
            .Scaled(radius, length, radius * flatness);

    /// <summary>Paints a <see cref="Petal"/>, with a tip of another colour.</summary>
    public static Model Tipped(this Model petal, Color color, Color tip) =>
        petal.PaintedByFace((point, _) => point.Y > 0.58f ? tip : color);

    public static Model Spike(float radius, float length, int sides = 6) =>
        Solids.Lathe([new(radius, -0.02f), new(radius * 0.6f, length * 0.6f), new(0, length)], sides);

    public static Model Star(float radius, float depth) =>
        Solids.Extrude(Outlines.Star(radius, radius * 0.52f), depth, bevel: MathF.Min(depth / 2, radius * 0.16f));

    /// <summary>A flower that faces up.</summary>
    public static Model Flower(float radius, Color petals) =>
        Blob(0.36f, 0.16f, 0.46f, sides: 6).At(0, 0, 0.56f).Turned(-14, 0, 0).Around(5).Scaled(radius).Painted(petals)
        + Solids.Dome(radius * 0.32f, 6).At(0, radius * 0.1f, 0).Painted(Paints.Gold);

    /// <summary>A path from the origin that is drawn towards one point and ends at another.</summary>
    public static Vector3[] Bend(Vector3 towards, Vector3 end, int steps = 5) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => 2 * t * (1 - t) * towards + t * t * end),
        ];
}
