namespace Tumblix.Content;

/// <summary>Heaps of round billows, with their light painted on, which is softer and cheaper than the sun's.</summary>
internal static class Clouds
{
    private static readonly Vector3 Light = new Vector3(-0.15f, 0.95f, 0.1f).Normalized;
    private static readonly uint[] Spectrum = [0xB07CFF, 0x4FB4FF, 0x6BEB70, 0xFFF04F, 0xFFAE3D, 0xFF5F6E];

    public static Material Vapour { get; } = new() { Name = "Vapour", Unlit = true };

    /// <summary>A lone cloud about 12 long.</summary>
    public static Model Puff((Color Lit, Color Shade) colors, int variant) =>
        Model.Of(
            Billow(colors, 3, sides: 14),
            Billow(colors, 2.1f, sides: 11).At(3.2f, -0.3f, -0.4f),
            Billow(colors, 1.9f, sides: 11).At(-2.9f, -0.35f, -0.7f),
            Billow(colors, 1.3f, sides: 9).At(variant == 0 ? new(5.3f, -0.5f, 0) : new(0.7f, -0.5f, -2.6f))
        );

    /// <summary>A raft of the sea of clouds, about 60 across, whose lower edge melts into the sky beneath.</summary>
    public static Model Bank(Theme theme, int variant)
    {
        var random = new RandomSource(variant);
        var colors = (theme.Cloud.Lit, Color.Lerp(theme.Cloud.Shade, theme.Sky.Nadir, 0.55f));
        return Model.Many(
            7,
            i =>
            {
                var fromMiddle = i - 3;
                var radius = 11.5f - 2.1f * Math.Abs(fromMiddle) + random.Range(-1.2f, 1.2f);
                var place = new Vector3(8.2f * fromMiddle, 0, (i % 2 == variant ? -5 : 3) + random.Range(-2f, 2f));
                return Billow(colors, radius, sides: radius > 8 ? 16 : 12, isClosed: false).At(place);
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

    /// <summary>One that is only ever seen from above needs no underside.</summary>
    private static Model Billow((Color Lit, Color Shade) colors, float radius, int sides, bool isClosed = true)
    {
        Vector2[] underside = isClosed ? [new(0, -0.5f), new(0.8f, -0.38f)] : [];
        return Solids
            .Lathe([.. underside, .. Outlines.Arc(default, 1, 0, 90, sides > 12 ? 4 : 3)], sides)
            .Painted(
                (_, normal) =>
                    Color.Lerp(
                        colors.Shade,
                        colors.Lit,
                        (isClosed ? 0.35f : 0.05f) + 1.05f * Vector3.Dot(normal, Light)
                    )
            )
            .Scaled(radius, radius * 0.85f, radius);
    }
}
