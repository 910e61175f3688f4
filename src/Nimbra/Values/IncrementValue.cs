/*
 * Computes a progression's value at step n from start and delta, in floating point or as a big
 * integer. The float and double getters share RealValue, while the big integer getter has its own
 * arithmetic for sums and products, which works on whole and fractional parts separately. Every
 * numeric result passes through Clamp last, and GetFormula renders the same settings as text.
 */
namespace Nimbra;

/// <summary>A progression that gives the value at any step, optionally kept within a range.</summary>
[Serializable]
public class IncrementValue
{
    public enum Type
    {
        /// <summary>start + delta * n</summary>
        Add,

        /// <summary>start * delta ^ n</summary>
        Mult,

        /// <summary>start ^ (delta * n)</summary>
        Pow,
    }

    public enum ClampType
    {
        None,
        Min,
        Max,
        Both,
    }

    [Designer]
    public Type type;

    [Designer]
    public float start;

    [Designer]
    public float delta;

    [Designer]
    public ClampType clampType;

    [Designer]
    public RangeFloat range;

    private bool HasLowerBound => clampType is ClampType.Min or ClampType.Both;

    private bool HasUpperBound => clampType is ClampType.Max or ClampType.Both;

    public float GetValue(int n) => RealValue<float>(n);

    public double GetValueDouble(int n) => RealValue<double>(n);

    /// <summary>
    /// For Pow, base and exponent are both cut to whole numbers first: start 2.9, delta 0.5 and n 5
    /// give 2^2 = 4. A negative exponent throws.
    /// </summary>
    public BigInteger GetValueBigInt(long n) =>
        Clamp(
            type switch
            {
                Type.Mult => BigProduct(n),
                Type.Pow => BigInteger.Pow(new BigInteger(start), (int)(delta * n)),
                _ => BigSum(n),
            }
        );

    public string GetFormula()
    {
        // The sign is split from the magnitude, so a delta of -2 reads "- 2*x" and not "+ -2*x".
        var step = type switch
        {
            Type.Mult => $"* {delta.ToText()}^x",
            Type.Pow => $"^ ({delta.ToText()}*x)",
            _ => $"{(delta > 0 ? '+' : '-')} {Math.Abs(delta).ToText()}*x",
        };
        var lower = HasLowerBound ? $"{range.Min.ToText()} <= " : "";
        var upper = HasUpperBound ? $" <= {range.Max.ToText()}" : "";
        var bounds = HasLowerBound || HasUpperBound ? $" , {lower}f(x){upper}" : "";
        return $"f(x) = {start.ToText()} {step} {bounds}";
    }

    /// <summary>
    /// With start 2, delta 3 and n 2, Add gives 2 + 6 = 8, Mult 2 * 9 = 18 and Pow 2^6 = 64.
    /// </summary>
    private T RealValue<T>(int n)
        where T : IFloatingPointIeee754<T>
    {
        var first = T.CreateChecked(start);
        var travelled = T.CreateChecked(delta * n);
        return Clamp(
            type switch
            {
                Type.Mult => first * T.Pow(T.CreateChecked(delta), T.CreateChecked(n)),
                Type.Pow => T.Pow(first, travelled),
                _ => first + travelled,
            }
        );
    }

    // Whole units are carried out of the fraction at every step, so that it never grows too large for a float.
    private BigInteger BigSum(long n)
    {
        var whole = new BigInteger(MathF.Floor(start));
        var fraction = start - MathF.Floor(start);
        for (var i = 0L; i < n; i++)
        {
            // Start 1.5 and delta 0.75 over three steps: 1.25 carries 1, 1.0 carries 1, and 0.75
            // stays, leaving whole at 3.
            fraction += delta;
            if (fraction < 1)
                continue;
            whole += new BigInteger(fraction);
            fraction -= MathF.Floor(fraction);
        }
        // A negative total is truncated towards zero like a positive one.
        return whole + new BigInteger(fraction) + (whole < 0 && fraction > 0 ? 1 : 0);
    }

    private BigInteger BigProduct(long n)
    {
        // Start 2.5, delta 2 and n 3 give 2 * 8 + 0.5 * 8 = 20. A power beyond decimal's range
        // throws an OverflowException.
        var factor = (decimal)Math.Pow(delta, n);
        var fraction = start - MathF.Truncate(start);
        return new BigInteger(start).Multiply(factor) + new BigInteger((decimal)fraction * factor);
    }

    private T Clamp<T>(T value)
        where T : INumber<T>
    {
        // For a BigInteger the bounds lose their fraction, so a minimum of 2.7 acts as 2.
        if (HasLowerBound)
            value = T.Max(value, T.CreateTruncating(range.Min));
        if (HasUpperBound)
            value = T.Min(value, T.CreateTruncating(range.Max));
        return value;
    }
}
