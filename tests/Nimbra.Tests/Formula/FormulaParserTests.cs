/*
 * Exercises the formula parser from text to number: Parse builds a tree, IsValid tells whether it
 * is well formed, and GetValue evaluates it with a resolver for names. GetCachedFormula adds one
 * shared tree per text, so parsing and its error lines happen once. Problems come in two grades:
 * some texts quietly yield an invalid formula with a usable number, others also log an error,
 * which the tests collect through TakeErrors. The remaining tests guard depth, culture, allocation
 * and random ranges.
 */
using System.Globalization;
using Nimbra.FormulaParse;

namespace Nimbra.Tests;

public class FormulaParserTests : WorldTest
{
    /// <summary>
    /// Resolver used by most tests: x is 5 and any other name is 0.
    /// </summary>
    private static double X(string name) => name == "x" ? 5 : 0;

    /// <summary>
    /// Some rows need working out. "2^3^2" is 8 squared. "1&lt;2&amp;3&lt;4" first takes 2&amp;3 as
    /// 1, then 1&lt;1 as 0, then 0&lt;4 as 1. "repeat(7,2,5)" wraps 7 into the range from 2 to 5: 5
    /// past the start, modulo 3, is 2, giving 4. "yoyo(6,5)" overshoots 5 by 1 and comes back to 4.
    /// </summary>
    [Theory]
    // Precedence from the operator table, equal precedence left to right.
    [InlineData("1+2*3", 7)]
    [InlineData("2*3+1", 7)]
    [InlineData("10-2-3", 5)]
    [InlineData("2^3^2", 64)]
    [InlineData("10-2*3-1", 3)]
    [InlineData("(1+2)*3", 9)]
    [InlineData("(1+2*3)*2", 14)]
    [InlineData("2*3^2+1", 19)]
    [InlineData("1+2<4", 1)]
    [InlineData("8/2/2", 2)]
    // Logic binds tighter than arithmetic; comparisons are the loosest.
    [InlineData("1+2&0", 1)]
    [InlineData("1<2&3<4", 1)]
    [InlineData("0|0", 0)]
    [InlineData("0|2", 1)]
    [InlineData("!1", 0)]
    [InlineData("!0", 1)]
    [InlineData("!!0", 0)]
    [InlineData("x&!0", 1)]
    [InlineData("x&!x", 0)]
    [InlineData("!0+1", 2)]
    [InlineData("7/2", 3.5)]
    [InlineData("3=3", 1)]
    [InlineData("3==4", 0)]
    [InlineData("3#3", 0)]
    [InlineData("3#4", 1)]
    [InlineData("2<3", 1)]
    [InlineData("3<<3", 0)]
    [InlineData("3<=3", 1)]
    [InlineData("3=<2", 0)]
    [InlineData("3>2", 1)]
    [InlineData("3>>4", 0)]
    [InlineData("3>=3", 1)]
    [InlineData("2=>3", 0)]
    [InlineData("x>(-1)", 1)]
    // Calls, each argument split at the call's own commas.
    [InlineData("min(3,1+1)", 2)]
    [InlineData("min(1+2*3,4)", 4)]
    [InlineData("max(min(1,2),3)", 3)]
    [InlineData("max(min(1,2)+5,3)", 6)]
    [InlineData("min((1)+(2),4)", 3)]
    [InlineData("max(1+2)", 3)]
    [InlineData("if(x>0,1,2)", 1)]
    [InlineData("if(0,1)", 0)]
    [InlineData("if(1,7)", 7)]
    [InlineData("MAX(1,5)", 5)]
    [InlineData("abs(-3)", 3)]
    [InlineData("floor(-1.5)", -2)]
    [InlineData("ceil(1.2)", 2)]
    [InlineData("round(2.5)", 2)]
    [InlineData("round(3.5)", 4)]
    [InlineData("round(-2.5)", -2)]
    [InlineData("round(0.5)", 0)]
    [InlineData("round(-1.5)", -2)]
    [InlineData("any()", 0)]
    [InlineData("any(0,x)", 1)]
    [InlineData("all()", 1)]
    [InlineData("all(1,0)", 0)]
    [InlineData("min()", 0)]
    [InlineData("max()", 0)]
    [InlineData("repeat(3)", 3)]
    [InlineData("repeat(7,5)", 2)]
    [InlineData("repeat(7,2,5)", 4)]
    [InlineData("yoyo(6,5)", 4)]
    [InlineData("yoyo(-2,0,10)", 2)]
    [InlineData("rand(1)", 1)]
    [InlineData("rand(2,2)", 2)]
    [InlineData("randint(3.7)", 3)]
    [InlineData("randint(4,5)", 4)]
    [InlineData("rands(6)", 6)]
    [InlineData("x * 2 + 1.5", 11.5)]
    [InlineData("", 0)]
    public void Valid_formulas_have_the_values_worked_by_hand(string text, double value)
    {
        var formula = FormulaParser.Parse(text);
        Assert.True(formula.IsValid(), formula.ToString());
        Assert.Equal(value, formula.GetValue(X), 1e-12);
    }

    /// <summary>
    /// These texts are flagged only through IsValid, yet callers still get a number: an unknown
    /// function passes its argument through, and a missing right operand leaves the left one. In
    /// the last row the fault sits in an argument, and it makes the whole formula invalid.
    /// </summary>
    [Theory]
    [InlineData("2*-3", -3)]
    [InlineData("foo(2)", 2)]
    [InlineData("x<>5", 5)]
    [InlineData("1+", 1)]
    [InlineData("*2", 0)]
    [InlineData("!", 0)]
    [InlineData("min(foo(1),2)", 1)]
    public void Malformed_formulas_say_so_and_still_give_a_number(string text, double value)
    {
        var formula = FormulaParser.Parse(text);
        Assert.False(formula.IsValid(), formula.ToString());
        Assert.Equal(value, formula.GetValue(X), 1e-12);
    }

    [Theory]
    [InlineData("1,2")]
    [InlineData("min(,1)")]
    [InlineData("max(1,)")]
    public void Unreadable_text_is_logged_once_and_gives_an_invalid_formula(string text)
    {
        // An empty argument or a comma outside any call cannot be read at all, so the value is 0
        // whatever the rest of the text says.
        var formula = FormulaParser.Parse(text);
        Assert.False(formula.IsValid());
        Assert.Equal(0, formula.GetValue(X));
        var error = Assert.Single(TakeErrors());
        Assert.StartsWith("FormulaParser: ", error.Text);
    }

    /// <summary>
    /// A surplus closing bracket ends the reading, so "1)+2" is just 1. Missing ones count as
    /// closed at the end, so "min(1,2" still evaluates as a call, and the one line reports how many
    /// are missing.
    /// </summary>
    [Theory]
    [InlineData("1)+2", 1, "a \")\" closes no bracket in \"1)+2\", and what follows it is not read")]
    [InlineData("())", 0, "a \")\" closes no bracket in \"())\", and what follows it is not read")]
    [InlineData("(((1", 1, "3 brackets are not closed in \"(((1\"")]
    [InlineData("(1+2", 3, "1 bracket is not closed in \"(1+2\"")]
    [InlineData("min(1,2", 1, "1 bracket is not closed in \"min(1,2\"")]
    public void Unbalanced_brackets_are_read_as_far_as_they_go_with_one_line(string text, double value, string line)
    {
        var formula = FormulaParser.GetCachedFormula(text);
        Assert.Equal(value, formula.GetValue(X));
        Assert.Equal("FormulaParser: " + line, Assert.Single(TakeErrors()).Text);
        // The second request comes from the cache, so the text is not parsed again and nothing
        // more is logged.
        FormulaParser.GetCachedFormula(text);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void Very_deep_or_long_texts_neither_crash_nor_hang()
    {
        // Nesting this deep has to be refused with an error, since recursion over 100,000 levels
        // could overflow the stack, which .NET cannot catch.
        var deep = new string('(', 100_000) + "1" + new string(')', 100_000);
        Assert.False(FormulaParser.Parse(deep).IsValid());
        var negations = new string('!', 100_000) + "0";
        Assert.False(FormulaParser.Parse(negations).IsValid());
        Assert.Equal(2, TakeErrors().Count);

        // Length alone is no reason to refuse: 20,000 terms without brackets must parse, and
        // evaluate to their exact sum.
        var sum = FormulaParser.Parse(string.Join("+", Enumerable.Repeat("1", 20_000)));
        Assert.Equal(20_000, sum.GetValue());
        Assert.Equal(double.PositiveInfinity, FormulaParser.Parse("1e400*2").GetValue());
        Assert.Equal(double.PositiveInfinity, FormulaParser.Parse("1/0").GetValue());
    }

    [Fact]
    public void The_tree_prints_its_grouping()
    {
        Assert.Equal("( 1 + ( 2 * 3 ) )", FormulaParser.Parse("1+2*3").ToString());
        // A lone value gets brackets of its own as an argument, the commas are not printed, and
        // the spacing of the text is lost.
        Assert.Equal("( min( ( 1 ) ( 2 + x ) ) )", FormulaParser.Parse("min(1, 2+x)").ToString());
        Assert.Equal("( _invalidfunc_( 2 ) )", FormulaParser.Parse("foo(2)").ToString());
    }

    [Fact]
    public void Names_take_the_resolver_of_each_evaluation_and_the_cache_keeps_one_tree_per_text()
    {
        // Names are looked up at evaluation and not stored in the tree, which is what makes
        // sharing it between callers with different resolvers possible: 5 times 0, then 2 times 3,
        // then 0 with no resolver.
        var formula = FormulaParser.GetCachedFormula("x*y");
        Assert.Same(formula, FormulaParser.GetCachedFormula("x*y"));
        Assert.Equal(0, formula.GetValue(X));
        Assert.Equal(6, formula.GetValue(name => name == "x" ? 2 : 3));
        Assert.Equal(0, formula.GetValue());

        // A null text counts as an empty formula: valid, with the value 0.
        var none = FormulaParser.GetCachedFormula(null);
        Assert.Equal((true, 0.0), (none.IsValid(), none.GetValue(X)));
    }

    /// <summary>
    /// Held in a field so that the measured loop passes one existing delegate and cannot allocate
    /// by creating it.
    /// </summary>
    private static readonly StringValueFunc XIsFive = X;

    [Theory]
    [InlineData("min(x,1)+max(2,x)")]
    [InlineData("if(x>0,1,2)")]
    [InlineData("max(min(1,2)+5,3)*abs(-x)")]
    [InlineData("any(0,x)+all(1,x)+all()")]
    [InlineData("repeat(7,2,x)+yoyo(6,x)+round(x/2)")]
    [InlineData("rand(2,4)+randint(0,3)+rands(1,5,9)")]
    public void A_cached_formula_evaluates_again_without_allocating(string text)
    {
        var formula = FormulaParser.GetCachedFormula(text);
        // One evaluation before the measurement keeps first-use allocations out of the count.
        formula.GetValue(XIsFive);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            formula.GetValue(XIsFive);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Numbers_read_the_same_in_every_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture is read-only, so a clone is changed. Under these separators a
            // culture-dependent parse would take the point as grouping and read "1.5" as 15.
            var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
            commaDecimals.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = commaDecimals;
            Assert.Equal(3, FormulaParser.Parse("1.5*2").GetValue());
            Assert.Equal("( 1.5 * 2 )", FormulaParser.Parse("1.5 * 2").ToString());
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could affect later tests on
            // that thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Random_functions_stay_in_their_ranges()
    {
        for (int i = 0; i < 200; i++)
        {
            // The cached tree draws a new number at each evaluation. The upper bounds of rand and
            // randint are exclusive, while rands picks one of its arguments.
            double real = FormulaParser.GetCachedFormula("rand(2,4)").GetValue();
            Assert.InRange(real, 2, 3.9999999);
            Assert.Contains(FormulaParser.GetCachedFormula("randint(0,3)").GetValue(), new double[] { 0, 1, 2 });
            Assert.Contains(FormulaParser.GetCachedFormula("rands(1,5,9)").GetValue(), new double[] { 1, 5, 9 });
        }
    }
}
