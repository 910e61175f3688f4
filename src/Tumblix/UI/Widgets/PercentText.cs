namespace Tumblix;

/// <summary>Whole percentages as text, made once so that a counting label allocates nothing.</summary>
internal static class PercentText
{
    private static readonly string[] Texts = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public static string Of(float share) => Texts[(int)MathF.Round(Scalar.Clamp01(share) * 100)];
}
