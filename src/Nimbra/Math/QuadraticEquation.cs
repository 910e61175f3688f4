namespace Nimbra;

/// <summary>The function a x² + b x + c. The finders solve it for zero, and give NaN when nothing does.</summary>
[Serializable]
public struct QuadraticEquation(float aa, float bb, float cc)
{
    [Designer]
    public float a = aa;

    [Designer]
    public float b = bb;

    [Designer]
    public float c = cc;

    public static float FindA(float b, float c, float x) => x == 0 ? float.NaN : -b / x - c / (x * x);

    public static float FindB(float a, float c, float x) => x == 0 ? float.NaN : -a * x - c / x;

    public static float FindC(float a, float b, float x) => -a * x * x - b * x;

    public static float FindX(float a, float b, float c) => new QuadraticEquation(a, b, c).FindX();

    public readonly float Evaluate(float x) => a * x * x + b * x + c;

    /// <summary>A root; <paramref name="neg"/> picks the one with the negative square root.</summary>
    public readonly float FindX(bool neg = false)
    {
        if (a == 0)
            return b == 0 ? float.NaN : -c / b;
        float root = MathF.Sqrt(b * b - 4 * a * c);
        return ((neg ? -root : root) - b) / (2 * a);
    }

    public override readonly string ToString() => $"f(x) = {a.ToText()}x^2 + {b.ToText()}x + {c.ToText()}";
}
