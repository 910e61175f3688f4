namespace Tumblix.Content;

/// <summary>
/// The motifs on the themes' floors. There are hundreds in view, so each is a handful of triangles. Each is modelled
/// when a floor first needs it.
/// </summary>
internal static class Inlays
{
    private static readonly Color[] Sugar = [Color.Hex(0x5CD6F0), Color.Hex(0xFF8FC0), Color.Hex(0xFFC93F)];

    public static Model Daisy => field ??= Rays(3, 0.13f, 0.46f).Painted(Color.Hex(0xE4FAC8));

    public static Model Sprinkles =>
        field ??= Model.Many(
            Sugar.Length,
            i =>
                Patterns
                    .Patch(0.11f, 0.34f)
                    .Turned(0, 35 * i, 0)
                    .At(0.36f, 0, 0)
                    .Turned(0, 120 * i, 0)
                    .Painted(Sugar[i])
        );

    public static Model Snowflake => field ??= Rays(3, 0.1f, 0.85f).Painted(Color.Hex(0xA9CDF7));

    public static Model Sparkle =>
        field ??= Patterns.Star(0.42f, 0.12f, points: 4).Painted(Color.Hex(0xFFF6C9)).Glowing();

    private static Model Rays(int count, float width, float length) =>
        Model.Many(count, i => Patterns.Patch(width, length).Turned(0, 180f * i / count, 0));
}
