/*
 * Converts a boxed value to the kind that its type field selects. Convert does the numeric and
 * Boolean cases through System.Convert and the text cases through LabelFormat.
 */
using System.Globalization;

namespace Nimbra;

/// <summary>Turns a value into another kind by the standard conversions, failing where they do.</summary>
[Serializable]
public struct Converter
{
    public enum Type
    {
        None = 0,
        Bool = 100,
        NotBool = 101,
        Int = 200,
        Long = 210,
        Float = 300,
        Double = 310,
        String = 700,
        StringUpperCase = 701,
        StringLowerCase = 702,
        EngineObject = 800,
        Array = 1000,
    }

    [Designer]
    public Type type;

    /// <summary>
    /// Fixed so that text such as "1.5" gives the same number whatever the machine's regional
    /// settings.
    /// </summary>
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>
    /// A null becomes false, 0 or, for NotBool, true, while text that is no number throws. Int
    /// rounds halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Array wraps a single
    /// value, even null, in a one-element array.
    /// </summary>
    public readonly object? Convert(object? from) =>
        type switch
        {
            Type.Bool => System.Convert.ToBoolean(from, Culture),
            Type.NotBool => !System.Convert.ToBoolean(from, Culture),
            Type.Int => System.Convert.ToInt32(from, Culture),
            Type.Long => System.Convert.ToInt64(from, Culture),
            Type.Float => (float)System.Convert.ToDouble(from, Culture),
            Type.Double => System.Convert.ToDouble(from, Culture),
            Type.String => Text(from),
            Type.StringUpperCase => Text(from).ToUpperInvariant(),
            Type.StringLowerCase => Text(from).ToLowerInvariant(),
            Type.EngineObject => from as EngineObject,
            Type.Array => from as Array ?? new[] { from },
            _ => from,
        };

    private static string Text(object? value) => LabelFormat.Instance.Format(null, value, null);
}
