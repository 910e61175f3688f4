namespace Nimbra;

/// <summary>Two whole bounds in either order, both included.</summary>
[Serializable]
public struct RangeInteger(int a, int b)
{
    [Designer]
    public int a = a;

    [Designer]
    public int b = b;

    public readonly int Min => Math.Min(a, b);

    public readonly int Max => Math.Max(a, b);

    public readonly int Rnd => Rng.Range(Min, Max + 1);

    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public readonly float Lerp(float t) => Clamp(MathF.Round(Scalar.Lerp(a, b, t)));

    public readonly float InverseLerp(float x) => Scalar.InverseLerp(a, b, x);

    public readonly float Clamp(float x) => Scalar.Clamp(x, Min, Max);

    public override readonly string ToString() => $"{a} - {b}";
}
