/*
 * Keeps two double endpoints as given and sorts them only when Min, Max or Clamp needs it. Lerp
 * and InverseLerp take them unsorted, so swapping a and b reverses their direction.
 */
using System.Globalization;

namespace Nimbra;

/// <inheritdoc cref="RangeFloat"/>
[Serializable]
public struct RangeDouble(double a, double b)
{
    [Designer]
    public double a = a;

    [Designer]
    public double b = b;

    public RangeDouble(RangeDouble other)
        : this(other.a, other.b) { }

    public readonly double Min => Math.Min(a, b);

    public readonly double Max => Math.Max(a, b);

    public readonly double Rnd => Lerp(Rng.Value);

    public readonly double Avg => (a + b) * 0.5;

    public readonly double Lerp(double t, bool unclamped = false) =>
        unclamped ? MathUtils.LerpUnclamped(a, b, t) : MathUtils.Lerp(a, b, t);

    public readonly double InverseLerp(double x, bool unclamped = false) =>
        unclamped ? MathUtils.InverseLerpUnclamped(a, b, x) : MathUtils.InverseLerp(a, b, x);

    public readonly double Clamp(double x) => MathUtils.Clamp(x, Min, Max);

    /// <summary>
    /// The count becomes a fixed-point format such as "f2", and the invariant culture keeps the
    /// point: 1 and 2.5 read "1.00 - 2.50".
    /// </summary>
    public readonly string ToString(int decs) =>
        $"{a.ToString($"f{decs}", CultureInfo.InvariantCulture)} - {b.ToString($"f{decs}", CultureInfo.InvariantCulture)}";

    public override readonly string ToString() => ToString(2);
}
