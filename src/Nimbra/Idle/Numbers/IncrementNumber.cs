namespace Nimbra.Idle;

/// <summary>
/// A progression by level x: <c>a op1 (b op2 x)</c>, with sums over ranges of levels in closed form where one exists.
/// </summary>
[Serializable]
public class IncrementNumber
{
    public enum Operator
    {
        Add = 0,
        Mult = 1,
        Pow = 2,
    }

    [Designer]
    public double a = 1;

    [Designer]
    public Operator op1 = Operator.Add;

    [Designer]
    public double b = 1;

    [Designer]
    public Operator op2 = Operator.Mult;

    /// <summary>1 + x.</summary>
    public IncrementNumber() { }

    /// <summary><paramref name="va"/> + <paramref name="vb"/> × x.</summary>
    public IncrementNumber(double va, double vb) => (a, b) = (va, vb);

    /// <summary>With <paramref name="expo"/>, <paramref name="va"/> × <paramref name="vb"/>^x.</summary>
    public IncrementNumber(double va, double vb, bool expo)
        : this(va, vb)
    {
        if (expo)
            (op1, op2) = (Operator.Mult, Operator.Pow);
    }

    public double GetValue(double x) => Apply(op1, a, Apply(op2, b, x));

    /// <summary>The same value, worked operator by operator.</summary>
    public double GetValueAuto(double x)
    {
        var inner = Apply(op2, b, x);
        return Apply(op1, a, inner);
    }

    /// <summary>The sum of the values at from, from + dx, ... up to <paramref name="to"/>; dx ≤ 0 counts as 1.</summary>
    public double GetValue(double from, double to, double dx)
    {
        if (from == to)
            return GetValue(from);
        if (to < from)
            return 0;
        if (dx <= 0)
            dx = 1;
        if (op1 == Operator.Pow)
            return GetValueBrute(from, to, dx);

        var whole = _IsInt(from) && _IsInt(to) && dx == 1;
        if (op2 == Operator.Pow)
        {
            if (!whole)
                return GetValueBrute(from, to, dx);
            var g = _GeometricProgression(b, from, to);
            return op1 switch
            {
                Operator.Add => (to - from + 1) * a + g,
                Operator.Mult => a * g,
                _ => GetValueBrute(from, to, dx),
            };
        }
        if (op2 is not (Operator.Add or Operator.Mult) || op1 is not (Operator.Add or Operator.Mult))
            return GetValueBrute(from, to, dx);

        double n = 0;
        double s = 0;
        if (whole)
        {
            n = to - from + 1;
            s = (from + to) * n / 2;
        }
        else
        {
            foreach (var x in Levels(from, to, dx))
                (n, s) = (n + 1, s + x);
        }
        return (op1, op2) switch
        {
            (Operator.Mult, Operator.Mult) => s * a * b,
            (Operator.Mult, Operator.Add) => a * (s + b * n),
            (Operator.Add, Operator.Mult) => a * n + s * b,
            _ => s + (a + b) * n,
        };
    }

    /// <summary>The same sum, by stepping through the range.</summary>
    public double GetValueBrute(double from, double to, double dx)
    {
        if (dx <= 0)
            dx = 1;
        double sum = 0;
        foreach (var x in Levels(from, to, dx))
            sum += GetValue(x);
        return sum;
    }

    /// <summary>Stops where a step no longer moves x, which would otherwise never reach the end.</summary>
    private static IEnumerable<double> Levels(double from, double to, double dx)
    {
        for (var x = from; x <= to; x += dx)
        {
            yield return x;
            if (x + dx == x)
                yield break;
        }
    }

    /// <summary>r^n1 + ... + r^n2.</summary>
    public double _GeometricProgression(double r, double n1, double n2) =>
        r == 1 ? n2 - n1 + 1 : (Math.Pow(r, n1) - Math.Pow(r, n2 + 1)) / (1 - r);

    public override string ToString() => $"{a.ToText()} {Symbol(op1)} ({b.ToText()} {Symbol(op2)} x)";

    private static bool _IsInt(double d) => Math.Floor(d) == d && double.IsFinite(d);

    private static double Apply(Operator op, double left, double right) =>
        op switch
        {
            Operator.Add => left + right,
            Operator.Mult => left * right,
            Operator.Pow => Math.Pow(left, right),
            _ => left,
        };

    private static string Symbol(Operator op) =>
        op switch
        {
            Operator.Add => "+",
            Operator.Mult => "*",
            Operator.Pow => "^",
            _ => "?",
        };
}
