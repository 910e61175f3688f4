/*
 * Pins down the exact text that the number helpers produce, and the edit distance between two
 * strings.
 */
namespace Nimbra.Tests;

public class StringUtilsTests
{
    [Theory]
    [InlineData(0, "0", "")]
    [InlineData(3, "3rd", "III")]
    [InlineData(112, "112th", "CXII")]
    [InlineData(1001, "1001st", "MI")]
    [InlineData(1994, "1994th", "MCMXCIV")]
    public void Numbers_are_written_as_ordinals_and_numerals(int number, string ordinal, string roman) =>
        Assert.Equal((ordinal, roman), (number.ToOrdinals(), number.ToRoman()));

    [Fact]
    public void Numerals_end_before_four_thousand() => Assert.Throws<ArgumentOutOfRangeException>(() => 4000.ToRoman());

    /// <summary>
    /// A null string counts as an empty one, so its distance is the other string's length.
    /// </summary>
    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("flaw", "lawn", 2)]
    [InlineData(null, "abc", 3)]
    [InlineData("ab", null, 2)]
    public void Edit_distance_counts_single_changes(string? source, string? target, int distance) =>
        Assert.Equal(distance, StringUtils.LevenshteinDistance(source, target));

    /// <summary>
    /// 999,999 is 999.999K: rounding gives 1000K without moving on to M, while cutting gives
    /// 999.99K. Letters start with a at 1e15 and advance every factor of 1000, so 1e93 is 26 steps
    /// on, at aa, and 1e171 is 52 steps on, at ba.
    /// </summary>
    [Theory]
    [InlineData(100, "100", "100")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1050, "1.05K", "1.05K")]
    [InlineData(999_999, "1000K", "999.99K")]
    [InlineData(-1_236_567, "-1.24M", "-1.23M")]
    [InlineData(-0.001, "0", "0")]
    [InlineData(1e15, "1a", "1a")]
    [InlineData(1.555001e93, "1.56aa", "1.55aa")]
    [InlineData(1.555001e171, "1.56ba", "1.55ba")]
    public void Short_format_rounds_doubles_but_cuts_big_integers(double number, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (number.ShortFormat(), new BigInteger(number).ShortFormat(2)));
}
