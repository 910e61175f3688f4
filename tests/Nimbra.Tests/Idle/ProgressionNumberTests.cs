/*
 * Checks the numbers that grow with a level: IncrementNumber formulas, StepNumber tables and the
 * currency values and costs built on them. The sums are tested twice, against a figure worked out
 * by hand and against the Brute variant that walks through the levels, so a mistake in the shorter
 * calculation shows as a difference. Table supplies the step table shared by the step tests. Both
 * ends of a range are included, and a range that runs backwards sums to 0.
 */
using Nimbra.Idle;

namespace Nimbra.Tests;

public class ProgressionNumberTests : WorldTest
{
    /// <summary>
    /// The value at x is a op1 (b op2 x), summed over from, from + dx and so on up to to. Mult with
    /// Pow for 2 and 3 over 0..2 gives 2 + 6 + 18 = 26; Add with Mult at dx 0.5 over 1..2 gives 2 +
    /// 2.5 + 3 = 7.5. The row with b = 1 under Pow is a geometric series of ratio 1, where the
    /// usual quotient formula would divide by zero.
    /// </summary>
    [Theory]
    [InlineData(IncrementNumber.Operator.Add, IncrementNumber.Operator.Mult, 1, 1, 1, 3, 1, 9)]
    [InlineData(IncrementNumber.Operator.Mult, IncrementNumber.Operator.Pow, 2, 3, 0, 2, 1, 26)]
    [InlineData(IncrementNumber.Operator.Add, IncrementNumber.Operator.Pow, 2, 3, 1, 3, 1, 45)]
    [InlineData(IncrementNumber.Operator.Mult, IncrementNumber.Operator.Mult, 2, 3, 1, 4, 1, 60)]
    [InlineData(IncrementNumber.Operator.Mult, IncrementNumber.Operator.Add, 2, 3, 1, 4, 1, 44)]
    [InlineData(IncrementNumber.Operator.Add, IncrementNumber.Operator.Add, 2, 3, 1, 4, 1, 30)]
    [InlineData(IncrementNumber.Operator.Add, IncrementNumber.Operator.Mult, 1, 1, 1, 2, 0.5, 7.5)]
    [InlineData(IncrementNumber.Operator.Pow, IncrementNumber.Operator.Add, 2, 0, 1, 3, 1, 14)]
    [InlineData(IncrementNumber.Operator.Mult, IncrementNumber.Operator.Pow, 1, 1, 0, 9, 1, 10)]
    [InlineData(IncrementNumber.Operator.Add, IncrementNumber.Operator.Mult, 1, 1, 5, 4, 1, 0)]
    public void A_sum_over_levels_matches_stepping_through_them(
        IncrementNumber.Operator op1,
        IncrementNumber.Operator op2,
        double a,
        double b,
        double from,
        double to,
        double dx,
        double expected
    )
    {
        var number = new IncrementNumber
        {
            a = a,
            b = b,
            op1 = op1,
            op2 = op2,
        };
        Assert.Equal(expected, number.GetValue(from, to, dx), 9);
        // The backward row, 5 to 4, is checked against the expected 0 alone.
        if (to >= from)
            Assert.Equal(number.GetValueBrute(from, to, dx), number.GetValue(from, to, dx), 9);
    }

    [Fact]
    public void A_number_reads_by_its_two_operators()
    {
        // Worked out: 2 * 3^2 = 18, then 1 + 3 * 2 = 7, and with the defaults 1 + 1 * 2 = 3. Near
        // 1e17 neighbouring doubles lie 16 apart, so the last case adds 0.001 without reaching a
        // new level and counts a single value.
        Assert.Equal(18, new IncrementNumber(2, 3, expo: true).GetValue(2));
        Assert.Equal(7, new IncrementNumber(1, 3).GetValueAuto(2));
        Assert.Equal(3, new IncrementNumber().GetValue(2));
        // A step too small to move so large a level ends the sum instead of running forever.
        Assert.Equal(1 + 1e17, new IncrementNumber().GetValue(1e17, 1e17 + 100, 1e-3));
    }

    /// <summary>
    /// Levels 0 to 4 are worth 10 and levels from 5 on 20, so 3..6 gives 10 + 10 + 20 + 20. Levels
    /// below the first step add nothing: -3..1 counts just 0 and 1. With atStepsOnly the levels 0
    /// and 5 alone count, hence 30 for 0..9 and 0 for 1..4.
    /// </summary>
    [Theory]
    [InlineData(3, 6, false, 60)]
    [InlineData(0, 0, false, 10)]
    [InlineData(6, 3, false, 0)]
    [InlineData(6, 1, false, 0)]
    [InlineData(-3, 1, false, 20)]
    [InlineData(0, 9, true, 30)]
    [InlineData(1, 4, true, 0)]
    public void A_step_table_sums_run_by_run_as_level_by_level(int from, int to, bool atStepsOnly, double expected)
    {
        var number = Table();
        Assert.Equal(expected, number.GetSum(from, to, atStepsOnly));
        Assert.Equal(expected, number.GetSumBrute(from, to, atStepsOnly));
    }

    [Fact]
    public void A_step_table_gives_values_products_and_long_sums_at_once()
    {
        var number = Table();
        // The second argument is what comes back below the first step, here -1 for level -1.
        Assert.Equal((10.0, 20.0, -1.0), (number.GetValue(4, 0), number.GetValue(5, 0), number.GetValue(-1, -1)));
        Assert.Equal(10 * 10 * 20.0, number.GetProduct(3, 5, false));
        Assert.Equal(200, number.GetProduct(0, 9, true));
        // An empty range multiplies to 1, where an empty sum is 0.
        Assert.Equal(1, number.GetProduct(6, 2, false));
        Assert.True(number.IsStep(5) && !number.IsStep(4));
        Assert.Equal(number.GetSumBrute(77, 999_999, false), number.GetSum(77, 999_999, false));
        Assert.Equal(30, new StepNumber { steps = [new(0, 10)] }.GetSum(5, 7, false));
    }

    [Fact]
    public void Currency_writes_announce_every_time_and_the_display_leaves_out_what_is_in_flight()
    {
        var currency = new CurrencyValue();
        List<string> heard = [];
        currency.OnValueChanged = () => heard.Add("value");
        currency.OnDisplayValueChanged = () => heard.Add("display");
        currency.Value = 10;
        currency.Value = 10;
        currency.FlyingValue = 4;
        // Writing the same 10 again is announced again. FlyingValue raises the display event alone
        // and lowers the display to 10 - 4 = 6, while the value stays 10.
        Assert.Equal(["value", "display", "value", "display", "display"], heard);
        Assert.Equal((6.0, 10.0, "10"), (currency.DisplayValue, (double)currency, currency.ToString()));

        Assert.Equal(
            ("$", "\u25C7", ""),
            (CurrencyType.Coin.Symbol(), CurrencyType.Diamond.Symbol(), ((CurrencyType)9).Symbol())
        );
        var cost = new CurrencyCost { type = CurrencyType.Diamond, diamond = new(0, 2) };
        // One level costs 2 * 3 = 6; levels 1 to 3 cost 2 + 4 + 6 = 12.
        Assert.Equal((6.0, 12.0), (cost.GetCost(3), cost.GetCost(1, 3)));
        Assert.Equal(0, new CurrencyCost { cash = null }.GetCost(3));
    }

    /// <summary>
    /// The smallest of these ranges, 0 to int.MaxValue, already holds 2^31 levels, one more than an
    /// int can count. For the full int range an int count would wrap to 0.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(0, int.MaxValue)]
    [InlineData(-2, int.MaxValue)]
    public void A_level_by_level_sum_over_more_levels_than_a_count_holds_is_taken_run_by_run_with_a_line(
        int from,
        int to
    )
    {
        var number = Table();
        Assert.Equal(number.GetSum(from, to, false), number.GetSumBrute(from, to, false));
        Assert.True(number.GetSum(from, to, false) > 1e10);
        Assert.EndsWith(
            "levels are too many to step one by one: the sum is taken run by run",
            Assert.Single(TakeErrors()).Text
        );
    }

    /// <summary>
    /// The steps are listed with the higher level first, so the tests also show that the table does
    /// not depend on their order.
    /// </summary>
    private static StepNumber Table() => new() { steps = [new(5, 20), new(0, 10)] };
}
