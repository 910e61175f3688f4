using System.Globalization;
using NCalc;

namespace Nimbra;

/// <summary>An arithmetic formula in the variable x.</summary>
[Serializable]
public class ExpressionValue
{
    [Designer]
    public string? expression;

    /// <summary>Zero for a formula that is empty or cannot be worked out.</summary>
    public static float GetValue(string? expression, float x)
    {
        if (string.IsNullOrEmpty(expression))
            return 0;

        try
        {
            var formula = new Expression(
                CaretToPower(expression),
                ExpressionOptions.IgnoreCaseAtBuiltInFunctions,
                cultureInfo: CultureInfo.InvariantCulture
            );
            formula.Parameters["x"] = (double)x;
            return Convert.ToSingle(formula.Evaluate(), CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            return 0;
        }
    }

    public float GetValue(float x) => GetValue(expression, x);

    // To the evaluator ^ is a bitwise operator, but a designer who writes x^2 means the square.
    private static string CaretToPower(string expression) => expression.Replace("^", "**");
}
