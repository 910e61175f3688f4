/*
 * Checks the sequence and grid helpers by calling them on small known inputs and comparing whole
 * results. Most inputs are cut from the shared numbers 0 to 15, so a cell's value also tells its
 * position in the source. Grids are indexed column first, then row, while their flat form runs row
 * by row.
 */
namespace Nimbra.Tests;

public class ArrayUtilsTests
{
    private static readonly int[] Sixteen = [.. Enumerable.Range(0, 16)];

    [Fact]
    public void A_cached_list_is_shared_by_id_and_element_type()
    {
        // The second call with id 1 hands back this same list refilled from its own source, so
        // `first` ends as [0, 1] and not as sixteen numbers. A caller must therefore finish with a
        // cached list before asking for that id and type again.
        var first = Sixteen.ToCachedList(1);

        Assert.Same(first, Sixteen.Take(2).ToCachedList(1));
        Assert.NotSame(first, Sixteen.ToCachedList(2));
        Assert.Equal(['a'], "a".ToCachedList(1));
        Assert.Equal([0, 1], first);
    }

    [Theory]
    [InlineData(0, 2, false, "bcad")]
    [InlineData(3, 1, false, "adbc")]
    [InlineData(1, 4, false, "acdb")]
    [InlineData(1, 5, false, "abcd")]
    [InlineData(1, 9, true, "acdb")]
    [InlineData(2, -3, true, "cabd")]
    [InlineData(4, 0, true, "abcd")]
    public void Shifting_moves_one_element_or_refuses(int index, int newIndex, bool clamped, string expected)
    {
        // The unchanged text "abcd" doubles as the sign of a refusal. Clamping applies to the
        // target only: 9 becomes the end and -3 the start, but source index 4 is refused even when
        // clamped.
        List<char> letters = [.. "abcd"];
        Assert.Equal(expected != "abcd", letters.Shift(index, newIndex, clamped));
        Assert.Equal(expected, string.Concat(letters));
    }

    [Fact]
    public void Choices_take_one_element_from_each_sequence()
    {
        Assert.Equal(
            ["a1", "b1", "a2", "b2"],
            ArrayUtils.Permutations(["12", "ab"]).Select(items => string.Concat(items))
        );
        // Of the four picks, 1 with 2 and 2 with 1 count as the same combination, so three remain.
        Assert.Equal(["12", "11", "22"], ArrayUtils.Combinations(["12", "21"]).Select(items => string.Concat(items)));
        Assert.Empty(ArrayUtils.Permutations(["12", null]));
        Assert.Empty(Assert.Single(ArrayUtils.Permutations<int>([])));
    }

    [Fact]
    public void Grids_are_row_major_and_reuse_a_buffer_of_the_right_size()
    {
        var buffer = new int[2, 3];
        buffer[1, 2] = 99;

        // Five cells at width 2 need three rows, which matches the 2 by 3 buffer. The sixth cell
        // is not written, so the old 99 shows up at the end of the flat form. Width 3 needs a 3 by
        // 2 grid and gets a new one.
        Assert.Same(buffer, Sixteen[..5].To2D(2, buffer));
        Assert.NotSame(buffer, Sixteen[..6].To2D(3, buffer));
        Assert.Equal(4, buffer[0, 2]);
        // The array of seven does not fit six cells, so a new array of six comes back.
        Assert.Equal([0, -1, -2, -3, -4, -99], buffer.Convert(cell => -cell).To1D(new int[7]));
    }

    [Fact]
    public void Content_is_scaled_about_the_middle()
    {
        // Doubling keeps the middle block 5, 6, 9, 10 and repeats its cells; halving samples 0 and
        // 2 into the middle of the second row and fills the rim with the default.
        Assert.Equal([5, 5, 6, 6], Sixteen.To2D(4).Scale2DContent(2).To1D()[..4]);
        Assert.Equal([-1, 0, 2, -1], Sixteen.To2D(4).Scale2DContent(0.5f, defaultVal: -1).To1D()[4..8]);
    }

    [Fact]
    public void Every_form_of_selection_reads_the_same_area()
    {
        var area = new RectInt(1, 2, 3, 2);
        var grid = Sixteen.To2D(4);
        int[][] selections =
        [
            Sixteen.RectIntSelect1D(4, area),
            grid.RectIntSelect1D(4, area),
            Sixteen.RectIntSelect2D(4, area).To1D(),
            grid.RectIntSelect2D(area).To1D(),
        ];

        // Column 1 of row 2 at width 4 is 2 * 4 + 1 = 9, and the next row starts four later at 13.
        Assert.All(selections, cells => Assert.Equal([9, 10, 11, 13, 14, 15], cells));
        Assert.Throws<IndexOutOfRangeException>(() => grid.RectIntSelect2D(new(3, 3, 2, 2)));
    }
}
