using System.Globalization;

namespace Nimbra;

/// <summary>Gives a bare "{0}" the engine's number text, so that a label reads 30 and not 30.000002.</summary>
internal sealed class LabelFormat : IFormatProvider, ICustomFormatter
{
    public static readonly LabelFormat Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        arg switch
        {
            float number when string.IsNullOrEmpty(format) => number.ToText(),
            double number when string.IsNullOrEmpty(format) => number.ToText(),
            IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? "",
        };
}
