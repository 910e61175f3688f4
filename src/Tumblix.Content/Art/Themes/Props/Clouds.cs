namespace Tumblix.Content;

/// <summary>Heaps of round billows, with their light painted on, which is softer and cheaper than the sun's.</summary>
internal static class Clouds
{
    private static readonly Vector3 Light = new Vector3(-0.3f, 0.95f, 0.1f).Normalized;
    private static readonly uint[] Spectrum = [0xB79CFF, 0x7CC4FF, 0x8CEB9A, 0xFFF08A, 0xFFBE7A, 0xFF8F9C];

    public static Material Vapour { get; } = new() { Name = "Vapour", Unlit = true };

    /// <summary>A lone cloud about 12 long.</summary>
    public static Model Puff((Color Lit, Color Shade) colors, int variant) =>
        Model.Of(
            Billow(colors, 3, sides: 14),
            Billow(colors, 2.1f, sides: 11).At(3.2f, -0.3f, -0.4f),
            Billow(colors, 1.9f, sides: 11).At(-2.9f, -0.35f, -0.7f),
            Billow(colors, 1.3f, sides: 9).At(variant == 0 ? new(5.3f, -0.5f, 0) : new(0.7f, -0.5f, -2.6f))
        );

    /// <summary>A raft of the sea of clouds, about 60 across.</summary>
    public static Model Bank((Color Lit, Color Shade) colors, int variant)
    {
        var random = new RandomSource(variant);
        return Billow(colors, 13, sides: 16)
            + Model.Many(
                6,
                i =>
                {
                    var radius = i % 2 == 0 ? random.Range(8.5f, 10.5f) : random.Range(5.5f, 7.5f);
                    var spot =
                        Outlines.OnCircle(170 + 42 * i + random.Range(-8f, 8f)) * new Vector2(12 + radius * 0.7f, 12);
                    return Billow(colors, radius, sides: i % 2 == 0 ? 13 : 11).At(spot.X, -1.5f, spot.Y);
                }
            );
    }

    /// <summary>An arch about 34 wide with a cloud at each foot.</summary>
    public static Model Rainbow((Color Lit, Color Shade) colors) =>
        Model
            .Many(
                Spectrum.Length,
                band =>
                {
                    var strip = Solids.Lathe(
                        [new(13 + 0.8f * (band + 1), 0), new(13 + 0.8f * band, 0)],
                        sides: 20,
                        degrees: 180
                    );
                    return (strip + strip.Scaled(1, -1, 1)).Painted(Color.Hex(Spectrum[band]));
                }
            )
            .Turned(-90, 0, 0) + Puff(colors, variant: 1).Scaled(1.1f).At(15.4f, 0, 0).Paired();

    private static Model Billow((Color Lit, Color Shade) colors, float radius, int sides) =>
        Solids
            .Lathe([new(0, -0.5f), new(0.8f, -0.38f), .. Outlines.Arc(default, 1, 0, 90, sides > 12 ? 4 : 3)], sides)
            .Painted((_, normal) => Color.Lerp(colors.Shade, colors.Lit, 0.3f + 0.85f * Vector3.Dot(normal, Light)))
            .Scaled(radius, radius * 0.85f, radius);
}
