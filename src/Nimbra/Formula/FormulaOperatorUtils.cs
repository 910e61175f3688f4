/*
 * Ties each formula operator to its symbol, precedence and arithmetic. GetOperator turns a token
 * into an operator, the parser groups operands by GetPrecedence, and the Operate overloads compute
 * the result for two operands or one. And and Or bind tighter than arithmetic and comparisons, so
 * 1 < 2 & 3 groups as 1 < (2 & 3), which is 1 < 1 and gives 0.
 */
namespace Nimbra.FormulaParse;

/// <summary>The symbols, precedences and arithmetic of the formula operators. A value counts as true above 0.</summary>
public static class FormulaOperatorUtils
{
    private static FormulaOperator[]? _AllOperators;

    public static IReadOnlyList<FormulaOperator> AllOperators => _AllOperators ??= Enum.GetValues<FormulaOperator>();

    /// <summary>
    /// GetOperator searches these same strings, so each symbol must stay unique. Null marks a value
    /// that has no symbol.
    /// </summary>
    public static string? GetParseString(FormulaOperator op) =>
        op switch
        {
            FormulaOperator.Add => "+",
            FormulaOperator.Subtract => "-",
            FormulaOperator.Mult => "*",
            FormulaOperator.Divide => "/",
            FormulaOperator.Pow => "^",
            FormulaOperator.Not => "!",
            FormulaOperator.And => "&",
            FormulaOperator.Or => "|",
            FormulaOperator.Equal => "=",
            FormulaOperator.NotEqual => "#",
            FormulaOperator.Less => "<",
            FormulaOperator.LEqual => "<=",
            FormulaOperator.Greater => ">",
            FormulaOperator.GEqual => ">=",
            _ => null,
        };

    /// <summary>
    /// Matches the whole text without trimming, so "+" is found but " +" is not. On failure op
    /// holds -1, so check the result before using it.
    /// </summary>
    public static bool GetOperator(string? s, out FormulaOperator op)
    {
        op = (FormulaOperator)(-1);
        if (string.IsNullOrWhiteSpace(s))
            return false;
        // These alternative spellings differ from the symbols of GetParseString, so the search
        // below would miss them.
        FormulaOperator? alias = s switch
        {
            "==" => FormulaOperator.Equal,
            "=>" => FormulaOperator.GEqual,
            "=<" => FormulaOperator.LEqual,
            "<<" => FormulaOperator.Less,
            ">>" => FormulaOperator.Greater,
            _ => null,
        };
        if (alias is { } found)
        {
            op = found;
            return true;
        }
        foreach (var candidate in AllOperators)
        {
            if (string.Equals(GetParseString(candidate), s, StringComparison.Ordinal))
            {
                op = candidate;
                return true;
            }
        }
        return false;
    }

    /// <summary>A higher number binds tighter; 0 for a value that is no operator.</summary>
    public static int GetPrecedence(FormulaOperator op) =>
        op switch
        {
            FormulaOperator.Add or FormulaOperator.Subtract => 100,
            FormulaOperator.Mult or FormulaOperator.Divide => 101,
            FormulaOperator.Pow => 102,
            FormulaOperator.Not => 99999,
            FormulaOperator.And => 10002,
            FormulaOperator.Or => 10001,
            FormulaOperator.Equal
            or FormulaOperator.NotEqual
            or FormulaOperator.Less
            or FormulaOperator.LEqual
            or FormulaOperator.Greater
            or FormulaOperator.GEqual => 1,
            _ => 0,
        };

    /// <summary>
    /// Arithmetic follows floating-point rules: dividing by zero gives an infinity or NaN, not an
    /// exception. Equality has no tolerance, so 0.1 + 0.2 = 0.3 gives 0. Not takes one operand and
    /// therefore yields NaN here.
    /// </summary>
    public static double Operate(FormulaOperator op, double d1, double d2) =>
        op switch
        {
            FormulaOperator.Add => d1 + d2,
            FormulaOperator.Subtract => d1 - d2,
            FormulaOperator.Mult => d1 * d2,
            FormulaOperator.Divide => d1 / d2,
            FormulaOperator.Pow => Math.Pow(d1, d2),
            FormulaOperator.And => Truth(d1 > 0 && d2 > 0),
            FormulaOperator.Or => Truth(d1 > 0 || d2 > 0),
            FormulaOperator.Equal => Truth(d1 == d2),
            FormulaOperator.NotEqual => Truth(d1 != d2),
            FormulaOperator.Less => Truth(d1 < d2),
            FormulaOperator.LEqual => Truth(d1 <= d2),
            FormulaOperator.Greater => Truth(d1 > d2),
            FormulaOperator.GEqual => Truth(d1 >= d2),
            _ => double.NaN,
        };

    /// <summary>
    /// Testing !(d &gt; 0) instead of d &lt;= 0 makes NaN count as false, so its negation is 1.
    /// Likewise -2 gives 1 and 0.5 gives 0.
    /// </summary>
    public static double Operate(FormulaOperator op, double d) =>
        op == FormulaOperator.Not ? Truth(!(d > 0)) : double.NaN;

    /// <summary>The operators that may open a section: the signs, and negation.</summary>
    public static bool CanBeFirstPiece(FormulaOperator op) =>
        op is FormulaOperator.Add or FormulaOperator.Subtract or FormulaOperator.Not;

    /// <summary>
    /// Narrower than CanBeFirstPiece: the signs may open a section but also stand between two
    /// values, whereas negation only precedes its operand.
    /// </summary>
    public static bool IsPreoperator(FormulaOperator op) => op == FormulaOperator.Not;

    /// <summary>
    /// Negation is written as its name, not as "!", and GetOperator does not read that name back.
    /// </summary>
    public static string ToFormulaString(FormulaOperator op) =>
        op == FormulaOperator.Not || GetParseString(op) is not { } symbol ? op.ToString() : symbol;

    /// <summary>
    /// Gives 1 or 0, which the above-0 test reads back correctly, so results can feed further
    /// logic. The Any and All functions use it too.
    /// </summary>
    internal static double Truth(bool b) => b ? 1 : 0;
}
