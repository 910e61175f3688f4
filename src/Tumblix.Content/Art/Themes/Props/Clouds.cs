namespace Tumblix.Content;

/// <summary>Heaps of round billows, with their light painted on, which is softer and cheaper than the sun's.</summary>
internal static class Clouds
{
    private static readonly Vector3 Light = new Vector3(-0.3f, 0.95f, 0).Normalized;
    private static readonly uint[] Spectrum = [0xB07CFF, 0x4FB4FF, 0x6BEB70, 0xFFF04F, 0xFFAE3D, 0xFF5F6E];

    public static Material Vapour { get; } = new() { Name = "Vapour", Unlit = true };

    /// <summary>A lone cloud about 12 long.</summary>
    public static Model Puff((Color Lit, Color Shade) colors, int variant)
    {
        return Model.Of(
            Lump(3, sides: 14),
            Lump(2.2f, sides: 12).At(3, -0.3f, -0.4f),
            Lump(2, sides: 12).At(-2.8f, -0.35f, -0.7f),
            Lump(1.4f, sides: 9).At(variant == 0 ? new(5, -0.5f, 0) : new(0.7f, -0.5f, -2.4f))
        );

        Model Lump(float radius, int sides) =>
            Billow(colors, radius, sides, litFrom: 1.8f, underside: [new(0, -0.5f), new(0.8f, -0.38f)]);
    }

    /// <summary>A raft of the sea of clouds, about 55 across, whose lower edge melts into the sky beneath.</summary>
    public static Model Bank(Theme theme, int variant)
    {
        var random = new RandomSource(variant);
        var colors = (theme.Cloud.Lit, Color.Lerp(theme.Cloud.Shade, theme.Sky.Nadir, 0.3f));
        return Row(5, middleRadius: 11.5f, step: 8.5f) + Row(4, middleRadius: 8, step: 8).At(4 * variant - 2, 0, -8.5f);

        Model Row(int count, float middleRadius, float step) =>
            Model.Many(
                count,
                i =>
                {
                    var fromMiddle = i - (count - 1) / 2f;
                    var radius = middleRadius * (1 - 0.22f * MathF.Abs(fromMiddle)) * random.Range(0.9f, 1.1f);
                    return Billow(colors, radius, sides: radius > 8.5f ? 16 : 12, litFrom: 8, underside: [])
                        .At(step * fromMiddle, 0, random.Range(-2f, 2f));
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

    /// <summary>Shaded more by its height than by its roundness, so that a heap of them reads as one cloud.</summary>
    private static Model Billow(
        (Color Lit, Color Shade) colors,
        float radius,
        int sides,
        float litFrom,
        Vector2[] underside
    ) =>
        Solids
            .Lathe([.. underside, .. Outlines.Arc(default, 1, 0, 90, sides > 12 ? 4 : 3)], sides)
            .Painted(
                (point, normal) =>
                    Color.Lerp(
                        colors.Shade,
                        colors.Lit,
                        0.1f + 0.6f * point.Y * radius / litFrom + 0.45f * Vector3.Dot(normal, Light)
                    )
            )
            .Scaled(radius, radius * 0.85f, radius);
}
