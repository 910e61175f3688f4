namespace Tumblix.Content;

/// <summary>Lighter and darker versions of a colour that stay cheerful.</summary>
internal static class Shades
{
    // Darkening toward black turns pastels to mud, and toward deep violet does not.
    private static readonly Color Deep = Color.Hex(0x3A1F6E);

    public static Color Lighter(this Color color, float amount = 0.3f) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, color * Deep, amount);
}
