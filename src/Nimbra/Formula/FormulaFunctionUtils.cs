using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Nimbra.FormulaParse;

/// <summary>The names, arity and arithmetic of the formula functions.</summary>
public static partial class FormulaFunctionUtils
{
    public const string InvalidFunctionMarker = "_InvalidFunc_";

    private static FormulaFunction[]? _AllFunctions;

    public static IReadOnlyList<FormulaFunction> AllFunctions => _AllFunctions ??= Enum.GetValues<FormulaFunction>();

    /// <summary>The world's random source, so that the same seed gives the same rolls.</summary>
    public static RandomSource Rnd => Rng.Source;

    public static bool IsValid(FormulaFunction func) => Enum.IsDefined(func);

    /// <summary>True when the text is word characters followed by an opening bracket, or a lone bracket.</summary>
    public static bool IsFunctionFormat(string? s)
    {
        if (s is null)
            return false;
        var match = FunctionOpening().Match(s);
        return match.Success && match.Index == 0 && match.Length == s.Length;
    }

    public static string GetParseString(FormulaFunction func) =>
        IsValid(func) ? func.ToString() : InvalidFunctionMarker;

    public static bool GetFunction(string? s, out FormulaFunction func)
    {
        func = (FormulaFunction)(-1);
        if (string.IsNullOrWhiteSpace(s))
            return false;
        var name = s.ToLowerInvariant().Replace("(", "");
        foreach (var candidate in AllFunctions)
        {
            if (candidate.ToString().ToLowerInvariant() == name)
            {
                func = candidate;
                return true;
            }
        }
        return false;
    }

    public static bool IsMultiParams(FormulaFunction func) =>
        func
            is FormulaFunction.Min
                or FormulaFunction.Max
                or FormulaFunction.Any
                or FormulaFunction.All
                or FormulaFunction.Rand
                or FormulaFunction.RandInt
                or FormulaFunction.Rands
                or FormulaFunction.Repeat
                or FormulaFunction.Yoyo
                or FormulaFunction.If;

    public static double Evaluate(FormulaFunction func, double value) =>
        func switch
        {
            FormulaFunction.Abs => Math.Abs(value),
            FormulaFunction.Floor => Math.Floor(value),
            FormulaFunction.Ceil => Math.Ceiling(value),
            FormulaFunction.Round => Math.Round(value, MidpointRounding.ToEven),
            _ => value,
        };

    public static double EvaluateMulti(FormulaFunction func, IEnumerable<double> values) =>
        values switch
        {
            double[] array => EvaluateMulti(func, array.AsSpan()),
            List<double> list => EvaluateMulti(func, CollectionsMarshal.AsSpan(list)),
            _ => EvaluateMulti(func, values.ToArray().AsSpan()),
        };

    /// <summary>The same over a span, which a function section refills for each evaluation.</summary>
    internal static double EvaluateMulti(FormulaFunction func, ReadOnlySpan<double> v)
    {
        static double At(ReadOnlySpan<double> v, int i) => i < v.Length ? v[i] : 0;
        return func switch
        {
            FormulaFunction.Min => v.Length == 0 ? 0 : Smallest(v),
            FormulaFunction.Max => v.Length == 0 ? 0 : Largest(v),
            FormulaFunction.Any => FormulaOperatorUtils.Truth(AnyTrue(v)),
            FormulaFunction.All => FormulaOperatorUtils.Truth(AllTrue(v)),
            FormulaFunction.Rand => v.Length switch
            {
                0 => 0,
                1 => v[0],
                _ => v[0] + (v[1] - v[0]) * UnitInterval(),
            },
            FormulaFunction.RandInt => v.Length switch
            {
                0 => 0,
                1 => Math.Truncate(v[0]),
                _ => Rnd.Range((int)v[0], (int)v[1]),
            },
            FormulaFunction.Rands => v.Length == 0 ? 0 : v[Rng.Range(0, v.Length)],
            FormulaFunction.Repeat => Wrap(v, MathUtils.Repeat),
            FormulaFunction.Yoyo => Wrap(v, MathUtils.PingPong),
            FormulaFunction.If => At(v, 0) > 0 ? At(v, 1) : At(v, 2),
            _ => 0,
        };
    }

    /// <summary>(x), (x, max) or (x, min, max), folded into the span by the given rule.</summary>
    private static double Wrap(ReadOnlySpan<double> v, Func<double, double, double, double> rule) =>
        v.Length switch
        {
            0 => 0,
            1 => v[0],
            2 => rule(v[0], 0, v[1]),
            _ => rule(v[0], v[1], v[2]),
        };

    // Not-a-number counts as the smallest value, as in the base library's minimum and maximum: it wins a minimum at
    // once, and a maximum only when every argument is one; the maximum then gives the last of them, as the base
    // library's does. The minimum gives the first: where the first argument and a later one are both not a number,
    // the base library's minimum of a list or an array gives the later one, whose bits may differ, and only its
    // minimum of a lazy sequence gives the first.
    private static double Smallest(ReadOnlySpan<double> v)
    {
        double value = v[0];
        for (int i = 1; i < v.Length && !double.IsNaN(value); i++)
        {
            if (v[i] < value || double.IsNaN(v[i]))
                value = v[i];
        }
        return value;
    }

    private static double Largest(ReadOnlySpan<double> v)
    {
        double value = v[0];
        for (int i = 1; i < v.Length; i++)
        {
            if (v[i] > value || double.IsNaN(value))
                value = v[i];
        }
        return value;
    }

    private static bool AnyTrue(ReadOnlySpan<double> v)
    {
        foreach (double d in v)
        {
            if (d > 0)
                return true;
        }
        return false;
    }

    private static bool AllTrue(ReadOnlySpan<double> v)
    {
        foreach (double d in v)
        {
            if (!(d > 0))
                return false;
        }
        return true;
    }

    // The source's own unit value can reach 1; this draw stays below it.
    private static double UnitInterval() => Rnd.Range(0, 1 << 24) / (double)(1 << 24);

    [GeneratedRegex(@"\w*\(")]
    private static partial Regex FunctionOpening();
}
