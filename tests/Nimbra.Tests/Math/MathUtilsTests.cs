/*
 * Checks MathUtils with tables of inputs and expected results, mostly at the edges where a formula
 * could go either way: negative values, crossed bounds, exact halves, zero amounts. Each test
 * calls the static methods directly and shares no state with the others. The expected numbers are
 * worked out by hand, so a changed rounding or tie rule shows up as a failing row.
 */
namespace Nimbra.Tests;

public class MathUtilsTests
{
    [Theory]
    [InlineData(12.5, 2.5, 7.5)]
    [InlineData(25, 5, 5)]
    [InlineData(-2.5, 7.5, 2.5)]
    [InlineData(-10, 10, 10)]
    [InlineData(-20, 10, 0)]
    public void Values_wrap_or_mirror_over_a_span(double value, double wrapped, double mirrored)
    {
        // Negative multiples of the span land on its upper end: -10 and -20 both wrap to 10, not
        // to 0.
        Assert.Equal(wrapped, MathUtils.Repeat(value, 0, 10), 1e-9);
        Assert.Equal(mirrored, MathUtils.PingPong(value, 0, 10), 1e-9);
        Assert.Equal(mirrored, MathUtils.PingPong((float)value, 10), 1e-5);
    }

    [Fact]
    public void Crossed_or_equal_bounds_are_no_error()
    {
        Assert.Equal((0, 10), (MathUtils.Clamp(5, 10, 0), MathUtils.Clamp(-1, 10, 0)));
        // With both bounds at 1 the span is zero, so a value above gives 1, one below gives 0, and
        // the bound itself has no answer and gives NaN.
        Assert.Equal([1, 0, double.NaN], new[] { 2d, 0, 1 }.Select(x => MathUtils.InverseLerp(1, 1, x)));
        Assert.Equal(0, MathUtils.Repeat(5, 0));
    }

    /// <summary>
    /// The last argument counts the points, ends included: 5 points over 0 to 10 lie 2.5 apart.
    /// 6.25 is 2.5 steps and goes to step 2, which is 5, while 6.3 is 2.52 steps and goes to 7.5.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0)]
    [InlineData(6.25f, 5)]
    [InlineData(6.3f, 7.5f)]
    [InlineData(40, 10)]
    public void Snapping_sends_halves_to_the_even_step(float value, float snapped) =>
        Assert.Equal(snapped, MathUtils.StepSnap(0, 10, value, 5));

    [Theory]
    [InlineData(5, 5)]
    [InlineData(20, 10)]
    [InlineData(2, 3)]
    public void A_count_is_kept_if_its_elements_have_an_allowed_size(int wanted, int expected)
    {
        // 20 elements in 100 would be 5 long, below the minimum of 10, so the method returns false
        // and reports 10 elements instead.
        bool kept = MathUtils.CalculateIdealCount(100, 10, 30, wanted, out int count, out float size);
        Assert.Equal((wanted == expected, expected, 100f / expected), (kept, count, size));
    }

    [Theory]
    [InlineData(10, 1.5f, 2, 5, 3)]
    [InlineData(10, 0.2f, 0.5f, 2, 5)]
    [InlineData(3, 2, 2, 3, 2)]
    [InlineData(10, 2, 1, 1, 1)]
    public void A_grid_takes_a_shape_within_the_ratios_or_gives_up(
        int count,
        float min,
        float max,
        int columns,
        int rows
    ) => Assert.Equal(new(columns, rows), MathUtils.CalculateIdealCount(count, min, max));

    /// <summary>
    /// Index 7 in a grid 3 wide is column 1, row 2. The new grid is twice as wide and three times
    /// as high, which gives column 2, row 6.
    /// </summary>
    [Fact]
    public void An_index_is_carried_to_a_grid_of_another_size() =>
        Assert.Equal(2 + 6 * 6, MathUtils.ScaleIndex(7, new(3, 3), new(6, 9)));

    /// <summary>
    /// With 6 to give, a rises by 4 and b by 2 until both stand at 4, and c at 5 gets nothing. With
    /// 11 the three meet at 6.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 1, 0 })]
    [InlineData(6, new[] { 0f, 4, 2 })]
    [InlineData(11, new[] { 1f, 6, 4 })]
    [InlineData(0, new float[0])]
    public void Equity_raises_the_poorest_first(float amount, float[] received) =>
        Assert.Equal(
            received,
            MathUtils
                .EquityDistribute(
                    amount,
                    new Dictionary<char, float>
                    {
                        ['c'] = 5,
                        ['a'] = 0,
                        ['b'] = 2,
                    }
                )
                .Values
        );

    [Fact]
    public void Units_are_dealt_in_turn_up_to_the_caps()
    {
        Assert.Equal([2, 2, 1], MathUtils.OrderedDistribute("abc", 5).Values);
        // The caps add up to 5, so the other 45 units stay undealt.
        Assert.Equal([1, 3, 1], MathUtils.OrderedDistribute("abc", 50, letter => letter == 'b' ? 3 : 1).Values);
    }

    /// <summary>
    /// A shift of 7 over three members is a shift of 1. A combination of flags is no single member,
    /// so it cannot be shifted and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(Axis.Z, 1, false, null)]
    [InlineData(Axis.Z, 1, true, Axis.X)]
    [InlineData(Axis.X, -1, true, Axis.Z)]
    [InlineData(Axis.X, 7, true, Axis.Y)]
    [InlineData(Axis.X | Axis.Y, 1, true, null)]
    public void Members_are_stepped_through_in_order(Axis from, int shift, bool loop, Axis? expected)
    {
        Assert.Equal(expected != null, MathUtils.ShiftEnum(from, shift, loop, out var shifted));
        Assert.Equal(expected ?? from, shifted);
    }
}
