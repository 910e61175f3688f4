using System.Text;

namespace Nimbra;

/// <summary>Numerals, short number texts, edit distance and a stable hash.</summary>
public static partial class StringUtils
{
    private const int _ShortFormatDefaultMaxDecimals = 2;
    private const string _ShortFormatDefaultFormat = "{0}{1}";
    private const string _sfChars1 = "KMBT";
    private const string _sfChars2 = "abcdefghijklmnopqrstuvwxyz";

    // csharpier-ignore
    private static readonly (string Symbol, int Value)[] RomanSymbols =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400),
        ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4),
        ("I", 1),
    ];

    /// <summary>1st, 2nd, 11th; a number that is not positive gets no suffix.</summary>
    public static string ToOrdinals(this int i) =>
        i
        + (i % 10) switch
        {
            _ when i <= 0 => "",
            _ when i % 100 is 11 or 12 or 13 => "th",
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");

        var numeral = new StringBuilder();
        foreach (var (symbol, value) in RomanSymbols)
            for (; number >= value; number -= value)
                numeral.Append(symbol);
        return numeral.ToString();
    }

    /// <summary>How many insertions, deletions and substitutions turn one text into the other.</summary>
    public static int LevenshteinDistance(string? source, string? target)
    {
        target ??= "";

        // One row of the classic table at a time: the distances from the source read so far to each prefix of the
        // target.
        int[] row = [.. Enumerable.Range(0, target.Length + 1)];
        foreach (char unit in source ?? "")
        {
            int diagonal = row[0]++;
            for (int i = 1; i < row.Length; i++)
            {
                int substituted = diagonal + (unit == target[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(substituted, Math.Min(row[i - 1], row[i]) + 1);
            }
        }
        return row[^1];
    }

    /// <summary>1500 as "1.5K". Rounding does not move on to the next unit: 999999 is "1000K".</summary>
    public static string ShortFormat(
        this double d,
        int maxDecimal = _ShortFormatDefaultMaxDecimals,
        string format = _ShortFormatDefaultFormat
    )
    {
        if (!double.IsFinite(d))
            return d.ToText();

        int thousands = 0;
        for (; Math.Abs(d) >= 1000; thousands++)
            d /= 1000;
        double rounded = Math.Round(d, maxDecimal);
        return string.Format(format, rounded == 0 ? 0 : rounded, UnitSuffix(thousands));
    }

    /// <summary>As for a double, but the decimals are cut off, never rounded.</summary>
    public static string ShortFormat(this BigInteger d, int maxDecimal = 0, string format = _ShortFormatDefaultFormat)
    {
        string digits = BigInteger.Abs(d).ToString();
        int thousands = (digits.Length - 1) / 3;
        int point = digits.Length - 3 * thousands;
        string decimals = digits.Substring(point, Math.Clamp(maxDecimal, 0, 3 * thousands));
        string number = $"{(d.Sign < 0 ? "-" : "")}{digits[..point]}.{decimals}".TrimEnd('0').TrimEnd('.');
        return string.Format(format, number, UnitSuffix(thousands));
    }

    /// <summary>K, M, B, T, and then a to z, aa, ab and so on.</summary>
    private static string UnitSuffix(int thousands)
    {
        if (thousands == 0)
            return "";
        if (thousands <= _sfChars1.Length)
            return _sfChars1[thousands - 1].ToString();

        string suffix = "";
        for (int rest = thousands - _sfChars1.Length - 1; rest >= 0; rest = rest / _sfChars2.Length - 1)
            suffix = _sfChars2[rest % _sfChars2.Length] + suffix;
        return suffix;
    }
}
