using System.Globalization;

namespace Nimbra;

/// <summary>Short texts for large numbers.</summary>
public static class KiloFormatter
{
    private const string TwoDecimalsAtMost = "0.##";

    /// <summary>The unit is chosen before rounding, so 999,999 reads "1000K". Negative numbers get no unit.</summary>
    public static string ToKMB(this double number, string format = TwoDecimalsAtMost) =>
        number switch
        {
            >= 1e9 => $"{Text(number / 1e9, format)}B",
            >= 1e6 => $"{Text(number / 1e6, format)}M",
            >= 1e3 => $"{Text(number / 1e3, format)}K",
            _ => Text(number, format),
        };

    public static string ToKMB(this int number, string format = TwoDecimalsAtMost) => ToKMB((double)number, format);

    public static string ToKMB(this float number, string format = TwoDecimalsAtMost) => ToKMB((double)number, format);

    /// <summary>Shortens only from the limit upwards.</summary>
    public static string ToKMBLimit(this double number, double limitValue, string format = TwoDecimalsAtMost) =>
        number < limitValue ? Text(number, format) : ToKMB(number, format);

    public static string ToKMBLimit(this int number, double limitValue, string format = TwoDecimalsAtMost) =>
        number < limitValue ? Text(number, format) : ToKMB(number, format);

    public static string ToKMBLimit(this float number, double limitValue, string format = TwoDecimalsAtMost) =>
        number < limitValue ? Text(number, format) : ToKMB(number, format);

    /// <summary>Halves go to the even neighbour.</summary>
    public static double ToRoundValue(this double value) => Math.Round(value);

    public static string ToRoundString(this double value) => ToRoundValue(value).ToText();

    /// <summary>1234567 reads "1.234.567".</summary>
    public static string FormatNumberWithPeriods(this int number) => FormatNumberWithPeriods((double)number);

    public static string FormatNumberWithPeriods(this double number) => Text(number, "N0").Replace(',', '.');

    private static string Text<T>(T number, string format)
        where T : IFormattable
    {
        // A small negative number rounds to a zero that keeps its sign.
        var text = number.ToString(format, CultureInfo.InvariantCulture);
        return text == "-0" ? "0" : text;
    }
}
