/*
 * Checks the lookup tables beneath the parser: symbols and aliases to operators, names to
 * functions, and the evaluation of each. The helpers are called directly, without building a
 * formula, so a failure here points at the vocabulary and not at the parsing. Failed lookups and
 * undefined enum values must return fixed answers and not throw.
 */
using Nimbra.FormulaParse;

namespace Nimbra.Tests;

public class FormulaVocabularyTests
{
    [Theory]
    [InlineData("==", FormulaOperator.Equal)]
    [InlineData("=>", FormulaOperator.GEqual)]
    [InlineData("=<", FormulaOperator.LEqual)]
    [InlineData("<<", FormulaOperator.Less)]
    [InlineData(">>", FormulaOperator.Greater)]
    [InlineData("#", FormulaOperator.NotEqual)]
    [InlineData("^", FormulaOperator.Pow)]
    public void Operators_are_found_by_symbol_and_alias(string text, FormulaOperator op)
    {
        Assert.True(FormulaOperatorUtils.GetOperator(text, out var found));
        Assert.Equal(op, found);
    }

    [Theory]
    [InlineData("!=")]
    [InlineData(" ")]
    [InlineData(null)]
    [InlineData("<>")]
    public void Other_texts_are_no_operator(string? text)
    {
        Assert.False(FormulaOperatorUtils.GetOperator(text, out var op));
        // A failed lookup sets the result to -1, which cannot be mistaken for the operator whose
        // value is 0.
        Assert.Equal(-1, (int)op);
    }

    [Fact]
    public void Functions_are_found_by_name_in_any_case()
    {
        // Function names are looked up with their opening bracket attached, and that bracket is
        // also what marks a text as a function, even when it stands alone.
        Assert.True(FormulaFunctionUtils.GetFunction("RANDINT(", out var func));
        Assert.Equal(FormulaFunction.RandInt, func);
        Assert.False(FormulaFunctionUtils.GetFunction("nope(", out func));
        Assert.Equal("_InvalidFunc_", FormulaFunctionUtils.GetParseString(func));
        Assert.True(FormulaFunctionUtils.IsFunctionFormat("min("));
        Assert.True(FormulaFunctionUtils.IsFunctionFormat("("));
        Assert.False(FormulaFunctionUtils.IsFunctionFormat("min(1"));
    }

    [Fact]
    public void Unknown_values_give_the_neutral_answers()
    {
        var unknown = (FormulaOperator)7;
        Assert.Equal(0, FormulaOperatorUtils.GetPrecedence(unknown));
        Assert.True(double.IsNaN(FormulaOperatorUtils.Operate(unknown, 1, 2)));
        // An operator called with the wrong number of operands gives NaN, just as an unknown one
        // does.
        Assert.True(double.IsNaN(FormulaOperatorUtils.Operate(FormulaOperator.Not, 1, 2)));
        Assert.True(double.IsNaN(FormulaOperatorUtils.Operate(FormulaOperator.Add, 1)));
        Assert.Equal("Not", FormulaOperatorUtils.ToFormulaString(FormulaOperator.Not));
        Assert.Equal("7", FormulaOperatorUtils.ToFormulaString(unknown));
        // An unknown function hands its argument back, while a one-argument function called with a
        // list gives 0.
        Assert.Equal(4.5, FormulaFunctionUtils.Evaluate((FormulaFunction)99, 4.5));
        Assert.Equal(0, FormulaFunctionUtils.EvaluateMulti(FormulaFunction.Abs, [1, 2]));
        // NaN differs even from itself, so NotEqual yields 1.
        Assert.Equal(1, FormulaOperatorUtils.Operate(FormulaOperator.NotEqual, double.NaN, double.NaN));
    }
}
