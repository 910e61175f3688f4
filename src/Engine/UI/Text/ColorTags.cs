/*
 * Recognises colour tags at the very start of the text it is given, so TextBlock.Read can step
 * over them and keep a stack of open colours.
 */
namespace Engine.UI;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>, with or without alpha or with a plain name, and its closing tag.</summary>
internal static class ColorTags
{
    public const string Close = "</color>";
    private const string Open = "<color=";

    public static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // Counts the closing bracket; without one, IndexOf gives -1 and the length is 0. For the
        // name red the bracket is at 10, the length is 11 and characters 7 to 9 are the value. An
        // unreadable colour returns false with a length above 0, which the caller must ignore.
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && Color.TryParse(AsDigits(text[Open.Length..(length - 1)].Trim('"')), out color);
    }

    private static ReadOnlySpan<char> AsDigits(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "red" => "#FF0000",
            "green" => "#00FF00",
            "blue" => "#0000FF",
            "yellow" => "#FFFF00",
            "orange" => "#FF8000",
            _ => value,
        };
}
