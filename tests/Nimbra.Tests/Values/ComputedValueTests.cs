/*
 * Checks types that derive a number, text or flag from a few settings: ranges, stepwise
 * progressions, typed formulas and combined conditions. Each is built in memory and read directly.
 * The condition test also counts OnValueChanged calls, so the order of its assignments matters.
 */
namespace Nimbra.Tests;

public class ComputedValueTests : WorldTest
{
    [Theory]
    [InlineData(0, 5, 0.5f, 2)]
    [InlineData(5, 0, 0, 5)]
    [InlineData(5, 0, 0.2f, 4)]
    [InlineData(5, 0, 3, 0)]
    public void Whole_ranges_interpolate_in_either_direction(int a, int b, float t, float expected) =>
        Assert.Equal(expected, new RangeInteger(a, b).Lerp(t));

    [Fact]
    public void Reversed_bounds_are_ordered_for_clamping_and_drawing_only()
    {
        var range = new RangeFloat(5, 2);
        // Lerp holds t within 0 and 1 unless told otherwise: unclamped, 5 + 2 * (2 - 5) = -1.
        Assert.Equal(
            [5, 2, -1, 0.5f],
            [range.Clamp(7), range.Lerp(2), range.Lerp(2, unclamped: true), range.InverseLerp(3.5f)]
        );
        Assert.Equal("5.00 - 2.00", range.ToString());
        // Both ends can be drawn; with even draws, missing one of three values in 100 tries is
        // practically impossible.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => new RangeInteger(4, 2).Rnd).Distinct().Order());
    }

    /// <summary>
    /// Add gives start + delta * step and Mult gives start * delta^step, so 2 * 3^3 = 54 is capped
    /// at 50. Max ignores the lower bound of 0, which lets -1.5 through.
    /// </summary>
    [Theory]
    [InlineData(IncrementValue.Type.Add, 1.5f, 0.5f, 3, 3)]
    [InlineData(IncrementValue.Type.Add, -1.5f, 0.5f, 0, -1.5)]
    [InlineData(IncrementValue.Type.Add, -1.5f, 0.5f, 5, 1)]
    [InlineData(IncrementValue.Type.Add, 10, -0.5f, 4, 8)]
    [InlineData(IncrementValue.Type.Mult, -1.5f, 10, 1, -15)]
    [InlineData(IncrementValue.Type.Mult, 2, 3, 3, 50)]
    [InlineData(IncrementValue.Type.Pow, 2, 2, 2, 16)]
    public void Progressions_agree_in_all_three_number_kinds(
        IncrementValue.Type type,
        float start,
        float delta,
        int step,
        double expected
    )
    {
        var value = new IncrementValue
        {
            type = type,
            start = start,
            delta = delta,
            clampType = IncrementValue.ClampType.Max,
            range = new(0, 50),
        };
        // The BigInteger constructor drops the fraction, so -1.5 is expected as -1.
        Assert.Equal(
            ((float)expected, expected, new BigInteger(expected)),
            (value.GetValue(step), value.GetValueDouble(step), value.GetValueBigInt(step))
        );
    }

    [Theory]
    [InlineData(IncrementValue.ClampType.None, "f(x) = 10 - 2*x ")]
    [InlineData(IncrementValue.ClampType.Both, "f(x) = 10 - 2*x  , 0 <= f(x) <= 100")]
    public void The_formula_shows_its_bounds(IncrementValue.ClampType clamp, string expected) =>
        Assert.Equal(
            expected,
            new IncrementValue
            {
                start = 10,
                delta = -2,
                clampType = clamp,
                range = new(0, 100),
            }.GetFormula()
        );

    /// <summary>
    /// The x inside max and exp must not be taken for the variable, 1-x at -2 must give 1 - (-2),
    /// and the power binds before the product. Text that is empty or incomplete gives 0.
    /// </summary>
    [Theory]
    [InlineData("x*2", 1.5f, 3)]
    [InlineData("max(x, 1)", 3, 3)]
    [InlineData("exp(x)", 0, 1)]
    [InlineData("1-x", -2, 3)]
    [InlineData("2*x^2", 3, 18)]
    [InlineData("1/2", 0, 0.5f)]
    [InlineData("x +", 1, 0)]
    [InlineData("", 1, 0)]
    public void Formulas_are_worked_out_or_give_zero(string formula, float x, float expected) =>
        Assert.Equal(expected, ExpressionValue.GetValue(formula, x));

    [Fact]
    public void A_combined_condition_reports_only_its_flips()
    {
        var flips = 0;
        var condition = new CombinedCondition(true) { OnValueChanged = () => flips++ };
        condition["a"] = false;
        condition["b"] = false;
        // This changes nothing, since a alone still holds the value at false.
        condition["b"] = true;
        Assert.Equal((false, 1), (condition.Value, flips));

        // Under OR, b alone would make the value true; this change and SetAll together add just
        // one report.
        condition.type = LogicOperatorType.OR;
        condition.SetAll(false);
        Assert.Equal((false, 2), (condition.Value, flips));
    }
}
