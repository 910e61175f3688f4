/*
 * Keeps two float endpoints unsorted, so that their order can carry a direction, and sorts them on
 * reading for Rnd and Clamp. Text output is delegated to RangeDouble.
 */
namespace Nimbra;

/// <summary>Two bounds in either order; interpolation runs from <see cref="a"/> to <see cref="b"/>.</summary>
[Serializable]
public struct RangeFloat(float a, float b)
{
    [Designer]
    public float a = a;

    [Designer]
    public float b = b;

    public RangeFloat(RangeFloat other)
        : this(other.a, other.b) { }

    public readonly float Min => a < b ? a : b;

    public readonly float Max => a > b ? a : b;

    public readonly float Rnd => Rng.Range(Min, Max);

    public readonly float Avg => (a + b) * 0.5f;

    /// <summary>
    /// From 10 to 0, t = 0.25 gives 7.5; t = 1.5 stops at 0, or runs on to -5 when unclamped.
    /// </summary>
    public readonly float Lerp(float t, bool unclamped = false) => a + (b - a) * (unclamped ? t : Scalar.Clamp01(t));

    public readonly float InverseLerp(float x, bool unclamped = false) =>
        unclamped ? MathUtils.InverseLerpUnclamped(a, b, x) : Scalar.InverseLerp(a, b, x);

    public readonly float Clamp(float x) => Scalar.Clamp(x, Min, Max);

    public readonly string ToString(int decs) => new RangeDouble(a, b).ToString(decs);

    public override readonly string ToString() => ToString(2);
}
