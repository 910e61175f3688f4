using System.Globalization;

namespace Engine.UI;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>, with or without alpha or with a plain name, and its closing tag.</summary>
internal static class ColorTags
{
    public const string Close = "</color>";
    private const string Open = "<color=";

    public static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        if (length == 0 || Rgba(text[Open.Length..(length - 1)].Trim('"')) is not { } rgba)
            return false;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }

    private static uint? Rgba(ReadOnlySpan<char> value) =>
        value switch
        {
            ['#', .. { Length: 6 } digits] => Hex(digits) << 8 | 0xFF,
            ['#', .. { Length: 8 } digits] => Hex(digits),
            "white" => 0xFFFFFFFF,
            "black" => 0x000000FF,
            "red" => 0xFF0000FF,
            "green" => 0x00FF00FF,
            "blue" => 0x0000FFFF,
            "yellow" => 0xFFFF00FF,
            "orange" => 0xFF8000FF,
            _ => null,
        };

    private static uint? Hex(ReadOnlySpan<char> digits) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number) ? number : null;
}
