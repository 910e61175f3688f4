using System.Globalization;

namespace Engine;

/// <summary>Numbers as a player should read them: no rounding noise, no "-0", the same in every country.</summary>
public static class NumberText
{
    public static string ToText(this float value) =>
        value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this double value) =>
        value == 0 ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Any value as text, with floats and doubles as above; null gives the empty text.</summary>
    public static string Of(object? value) =>
        value switch
        {
            float single => single.ToText(),
            double number => number.ToText(),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
