/*
 * Checks the sequence helpers: index lookups outside the range, random and seeded picks,
 * reshaping, dictionaries and ratios. Several results are lazy or depend on the static type of the
 * source, so the tests walk some of them more than once or repeat a call on a list and on a plain
 * sequence.
 */
namespace Nimbra.Tests;

public class ArrayExtensionsTests : WorldTest
{
    [Theory]
    [InlineData(-5, 0, 1, 1)]
    [InlineData(-1, 0, 2, 1)]
    [InlineData(2, 2, 2, 2)]
    [InlineData(3, 2, 0, 1)]
    [InlineData(4, 2, 1, 0)]
    [InlineData(int.MaxValue, 2, 1, 1)]
    public void An_index_is_clamped_wrapped_or_mirrored(int i, int clamped, int wrapped, int mirrored)
    {
        List<int> list = [0, 1, 2];
        var lazy = list.Select(item => item);

        // Mirroring three items repeats 0, 1, 2, 1, a period of 4 that does not double the ends.
        // So -5 becomes 3 modulo 4 and gives 1, while wrapping gives -5 modulo 3 = 1.
        Assert.Equal((clamped, wrapped, mirrored), (list.GetClamped(i), list.GetRepeat(i), list.GetPingPong(i)));
        Assert.Equal((clamped, wrapped, mirrored), (lazy.GetClamped(i), lazy.GetRepeat(i), lazy.GetPingPong(i)));
        Assert.Equal(i == 2 ? 2 : -7, list.TryGet(i, -7));
        // With one item the mirror period, 2 * (1 - 1), would be 0, so this needs its own case.
        Assert.Equal(8, new[] { 8 }.GetPingPong(i));
    }

    [Fact]
    public void Empty_input_gives_defaults_and_no_shuffle()
    {
        List<string> empty = [];

        Assert.Throws<ArgumentOutOfRangeException>(() => empty.GetClamped(0));
        // The same empty list gives null once it is typed as a sequence; the overload for lists
        // throws.
        Assert.Null(empty.AsEnumerable().GetClamped(0));
        Assert.Null(empty.GetRandom());
        Assert.Null(empty.AsEnumerable().GetRandom());
        Assert.Null(empty.GetRandom((item, _) => item));
        Assert.Null(empty.RandomShuffle());
        Assert.Null(empty.GetRandom(2, item => item));
    }

    [Fact]
    public void Random_picks_reach_every_element_and_each_shuffle_is_new()
    {
        int[] digits = [.. Enumerable.Range(0, 10)];
        var shuffled = digits.RandomShuffle()!;

        // With 200 draws from ten digits, the chance of missing one is below one in a hundred
        // million.
        Assert.Equal(digits, Enumerable.Range(0, 200).Select(_ => digits.GetRandom()).Distinct().Order());
        Assert.Equal(digits, shuffled.Order());
        // The shuffle is drawn again at each walk, so a caller who needs one fixed order has to
        // store it.
        Assert.NotEqual(shuffled.ToArray(), shuffled.ToArray());
    }

    [Fact]
    public void A_seeded_order_depends_on_the_seed_texts_alone()
    {
        // The digests of a, b, c and d begin with ca, 3e, 2e and 18.
        string[] items = ["a1", "b1", "a2", "d1", "c1"];

        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", "abc".FastHash());
        // Items are sorted by the digest of their seed: 18, 2e, 3e, ca. Equal seeds keep their
        // input order, a1 before a2.
        Assert.Equal(["d1", "c1", "b1", "a1", "a2"], items.SeededShuffle(item => item[..1]));
        Assert.Equal(["d1", "c1"], items.GetRandom(2, item => item[..1]));
        // The seed may come from the position: the third item gets d, the lowest digest here.
        Assert.Equal("a2", items.GetRandom((_, position) => position == 2 ? "d" : "a"));
    }

    [Fact]
    public void Texts_without_a_seed_keep_their_order_from_run_to_run() =>
        Assert.Equal("cgdhefba", string.Concat("abcdefgh".Select(char.ToString).SeededShuffle(null)!));

    [Fact]
    public void Sequences_are_reshaped()
    {
        int[] five = [1, 2, 3, 4, 5];

        // Each item is paired with the one before it, 4 - 1 and 9 - 4, so there is one result
        // fewer than items.
        Assert.Equal([3, 5], new[] { 1, 4, 9 }.ChainPair((newer, older) => newer - older));
        Assert.Equal([3, 4, 5, 1, 2], five.SendToBack(2));
        Assert.Equal(five, five.SendToBack(10));
        // Takes one item from each array in turn and passes over those that have run out.
        Assert.Equal([1, 10, 2, 20, 3], new int[][] { [1, 2, 3], [], [10, 20] }.LoopAcross());
        Assert.Equal(["12", "34", "5"], five.SplitEvery(2).Select(items => string.Concat(items)));
        // A size of 0 is treated as 1.
        Assert.Equal(["1", "2", "3", "4", "5"], five.SplitEvery(0).Select(items => string.Concat(items)));
        // A matching item opens a new group.
        Assert.Equal(["1", "23", "45"], five.SplitWhere(int.IsEvenInteger).Select(items => string.Concat(items)));
    }

    [Fact]
    public void A_chunk_that_is_not_walked_leaves_the_cursor_where_it_was() =>
        Assert.Equal(
            [1, 2],
            new[] { 1, 2, 3, 4 }.SplitEvery(2).Select((chunk, i) => i == 0 ? [] : chunk.ToArray()).ElementAt(1)
        );

    [Fact]
    public void Dictionaries_are_matched_and_flipped()
    {
        var repeated = new Dictionary<int, string> { [1] = "x", [2] = "x" };

        // The first candidate with the same length wins, so z is not used; a key without a match
        // gets null, and the repeated a is entered once.
        Assert.Equal(
            new Dictionary<string, string?> { ["a"] = "y", ["bb"] = null },
            new[] { "a", "bb", "a" }.Match(["xxx", "y", "z"], text => text.Length)
        );
        Assert.Throws<ArgumentException>(repeated.Flip);
        Assert.Equal(1, repeated.FlipSafe()["x"]);
        Assert.Equal(2, repeated.FlipSafe(keys => keys.Last())["x"]);
        Assert.Equal("made", repeated.GetOrDefaultFunc(3, () => "made"));
        // The made value was returned but not added.
        Assert.Equal(2, repeated.Count);
    }

    [Fact]
    public void Ratios_round_to_even_and_duplicates_stop_the_walk()
    {
        // One in eight is 0.125, a tie at two digits that goes to the even 0.12 and not to 0.13.
        Assert.Equal(0.12f, Enumerable.Range(0, 8).RatioOf(i => i == 0, rounds: 2));
        Assert.True(float.IsNaN(Array.Empty<int>().RatioOf(null)));
        // The source never ends, so the check must stop at the first repeat, the fourth item.
        Assert.True(Enumerable.InfiniteSequence(0, 1).Select(i => i % 3).HasDuplicate());
        Assert.False(Enumerable.Range(0, 3).HasDuplicate());
    }
}
