namespace Nimbra;

/// <summary>Interpolation, wrapping, statistics, grid arithmetic and sharing out, on plain numbers.</summary>
public static partial class MathUtils
{
    public static float NanInfOr(float val, float ifNan) => float.IsFinite(val) ? val : ifNan;

    /// <summary>Tests the upper bound first, so crossed bounds are no error.</summary>
    public static double Clamp(double value, double min, double max) =>
        value > max ? max
        : value < min ? min
        : value;

    public static double Lerp(double a, double b, double t) => LerpUnclamped(a, b, Clamp(t, 0, 1));

    public static double LerpUnclamped(double a, double b, double t) => (b - a) * t + a;

    public static double InverseLerp(double a, double b, double x) => Clamp(InverseLerpUnclamped(a, b, x), 0, 1);

    public static double InverseLerpUnclamped(double a, double b, double x) => (x - a) / (b - a);

    public static float InverseLerpUnclamped(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>The nearest of evenly spaced points; <paramref name="steps"/> counts both ends.</summary>
    public static float StepSnap(float from, float to, float value, int steps)
    {
        float step = MathF.Round(Scalar.InverseLerp(from, to, value) * (steps - 1));
        return Scalar.Lerp(from, to, step / (steps - 1));
    }

    /// <summary>Wraps into [0, count), also from below; 0 when there is nothing to count.</summary>
    public static int Repeat(int value, int count)
    {
        if (count <= 0)
            return 0;
        int remainder = value % count;
        return remainder < 0 ? remainder + count : remainder;
    }

    /// <summary>
    /// Wraps into the span. A whole number of spans below <paramref name="a"/> gives <paramref name="b"/>.
    /// </summary>
    public static double Repeat(double d, double a, double b)
    {
        if (a == b)
            return a;
        double spans = InverseLerpUnclamped(a, b, d);
        double fraction = Math.Abs(spans % 1);
        return LerpUnclamped(a, b, spans >= 0 ? fraction : 1 - fraction);
    }

    public static float PingPong(float value, int max)
    {
        if (max <= 0)
            return 0;
        int leg = (int)MathF.Ceiling(value / max);
        return int.IsOddInteger(leg) ? value - (leg - 1) * max : leg * max - value;
    }

    public static double PingPong(double d, double a, double b)
    {
        if (a == b)
            return a;
        double spans = InverseLerpUnclamped(a, b, d);
        double leg = Math.Floor(spans);
        double travelled = (b - a) * (spans - leg);
        return double.IsOddInteger(leg) ? b - travelled : a + travelled;
    }

    /// <summary>A power by repeated multiplication in the base's own type; 1 for a power of 0 or less.</summary>
    public static T PositiveIntPow<T>(T i, int p)
        where T : INumberBase<T>
    {
        var product = T.One;
        for (; p > 0; p--)
            product *= i;
        return product;
    }

    /// <summary>A parabola that is 0 at x = 0 and x = 1, and peaks half-way.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x) =>
        topHeight - 4 * topHeight * (x - 0.5f) * (x - 0.5f);

    /// <summary>The variance is the population's. An empty sequence is an error.</summary>
    public static void CalculateBasicStatistics(
        IEnumerable<float> vals,
        out float mean,
        out float variance,
        out float stdDev
    )
    {
        float average = mean = vals.Average();
        variance = vals.Average(value => (value - average) * (value - average));
        stdDev = MathF.Sqrt(variance);
    }

    /// <summary>Swaps the two if need be, so that the smaller comes first.</summary>
    public static void Order<T>(ref T t1, ref T t2)
        where T : IComparable<T>
    {
        if (t2.CompareTo(t1) < 0)
            (t1, t2) = (t2, t1);
    }
}
