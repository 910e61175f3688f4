/*
 * Converts a value according to the stored type, or one passed by the caller. Text results apply
 * the format pattern, whereas numbers are formatted plainly and parsed back, with defaultValue as
 * the fallback.
 */
using System.Globalization;

namespace Nimbra;

/// <summary>Turns a bound value into the text, number or flag that its target wants.</summary>
[Serializable]
public class DataConverter
{
    public enum Type
    {
        None,
        String,
        Int,
        Long,
        Float,
        Double,
        Bool,
        NotBool,
        ReverseBool,
        LowerCaseString,
        UpperCaseString,
        CapitalizedString,
    }

    [Designer]
    public Type type;

    [Designer]
    public string format = "{0}";

    /// <summary>Stands in for a value that does not parse as a number.</summary>
    [Designer]
    public double defaultValue;

    /// <summary>
    /// Enums are excluded explicitly because their type code is that of the underlying integer.
    /// Bool and char lie below SByte in TypeCode, and a nullable number reports Object, so these
    /// give false too.
    /// </summary>
    public static bool IsNumericType(System.Type? type) =>
        type is { IsEnum: false } && System.Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    public object? Convert(object? data) => Convert(data, type);

    public object? Convert(object? data, Type dtype) =>
        dtype switch
        {
            Type.String or Type.CapitalizedString => Format(format, data),
            Type.LowerCaseString => Format(format, data).ToLowerInvariant(),
            Type.UpperCaseString => Format(format, data).ToUpperInvariant(),
            Type.Int => data is int ? data : Parse(data, (int)defaultValue),
            Type.Long => data is long ? data : Parse(data, (long)defaultValue),
            Type.Float => data is float ? data : Parse(data, (float)defaultValue),
            Type.Double => data is double ? data : Parse(data, defaultValue),
            Type.Bool => IsTrue(data),
            Type.NotBool => !IsTrue(data),
            Type.ReverseBool => data is bool flag ? !flag : throw new InvalidCastException($"'{data}' is not a flag."),
            _ => data,
        };

    /// <summary>
    /// A field added to this class must be copied here too, or clones will lose it.
    /// </summary>
    public DataConverter Clone() =>
        new()
        {
            type = type,
            format = format,
            defaultValue = defaultValue,
        };

    private static string Format(string pattern, object? data) => string.Format(LabelFormat.Instance, pattern, data);

    /// <summary>
    /// Null formats to empty text and so yields the fallback, as does "2.5" when an int is wanted.
    /// </summary>
    private static T Parse<T>(object? data, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(Format("{0}", data), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>
    /// The string "3" is true and "0" false, while "yes" does not parse and follows defaultValue
    /// cut to an int. Other non-null objects that are not numbers, enum values included, count as
    /// true.
    /// </summary>
    private bool IsTrue(object? data) =>
        data switch
        {
            null => false,
            bool flag => flag,
            string => Parse(data, (int)defaultValue) != 0,
            _ => !IsNumericType(data.GetType()) || System.Convert.ToDouble(data, CultureInfo.InvariantCulture) != 0,
        };
}
