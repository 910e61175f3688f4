using System.Text;

namespace Pellar;

/// <summary>Writes pairs as the log server's query, in which a tag in front of each value gives its type.</summary>
internal static class LogQuery
{
    // The server's own set: it leaves ( ) * ~ alone and wants lower-case digits, which no stock escaper does.
    private const string Escaped = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>
    /// The query with its question mark, or nothing. A repeated key keeps its place and takes the last value.
    /// </summary>
    public static string From(object?[]? keyValues)
    {
        var values = new OrderedDictionary<string, string>();
        foreach ((object? key, object? value) in KeyValues.Pairs(keyValues))
            values[NumberText.Of(key)] = Tagged(value);

        return values.Count == 0 ? "" : "?" + string.Join('&', values.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    private static string Tagged(object? value) =>
        value switch
        {
            int => "_i" + Element(value),
            float => "_f" + Element(value),
            bool => "_b" + Element(value),
            long => "_l" + Element(value),
            double => "_d" + Element(value),
            int[] array => "_I" + Elements(array),
            float[] array => "_F" + Elements(array),
            bool[] array => "_B" + Elements(array),
            long[] array => "_L" + Elements(array),
            double[] array => "_D" + Elements(array),
            string[] array => "_S" + Elements(array),
            _ => Element(value),
        };

    private static string Elements<T>(T[] array) => string.Join(';', array.Select(element => Element(element)));

    // Numbers are escaped as well: the plus sign of 1E+20 would arrive as a blank.
    private static string Element(object? value)
    {
        var text = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(NumberText.Of(value)))
        {
            if (b == ' ')
                text.Append('+');
            else if (b is < 32 or > 126 || Escaped.Contains((char)b))
                text.Append($"%{b:x2}");
            else
                text.Append((char)b);
        }
        return text.ToString();
    }
}
