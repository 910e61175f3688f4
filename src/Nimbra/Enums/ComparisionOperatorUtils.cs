/*
 * Maps each comparison flag to a test and, in a parallel switch, to a symbol, so a new operator
 * needs an arm in both. Zero or a combination of flags matches no arm and gives false and "_?_".
 */
namespace Nimbra;

/// <summary>Evaluates and prints a <see cref="ComparisonOperator"/>.</summary>
public static class ComparisionOperatorUtils
{
    public static readonly ComparisonOperator[] AllOperators = Enum.GetValues<ComparisonOperator>();

    /// <summary>Compares any two numbers of one type, without tolerance.</summary>
    public static bool IsTrue<T>(this ComparisonOperator comp, T a, T b)
        where T : IComparisonOperators<T, T, bool> =>
        comp switch
        {
            // With floating-point types a NaN operand makes NotEqual true and the other five
            // false, so Less is not simply the negation of GEqual.
            ComparisonOperator.Equal => a == b,
            ComparisonOperator.NotEqual => a != b,
            ComparisonOperator.Greater => a > b,
            ComparisonOperator.GEqual => a >= b,
            ComparisonOperator.Less => a < b,
            ComparisonOperator.LEqual => a <= b,
            _ => false,
        };

    public static string OperatorString(this ComparisonOperator t) =>
        t switch
        {
            ComparisonOperator.Equal => "=",
            ComparisonOperator.NotEqual => "!=",
            ComparisonOperator.Greater => ">",
            ComparisonOperator.GEqual => ">=",
            ComparisonOperator.Less => "<",
            ComparisonOperator.LEqual => "<=",
            _ => "_?_",
        };
}
