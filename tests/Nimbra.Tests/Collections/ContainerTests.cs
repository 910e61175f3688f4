/*
 * Checks the rules of the collection types that a caller could easily get wrong: ordering, what a
 * failed lookup leaves behind, and how weights and chances are shared out. Each test builds its
 * own small container, so none depends on another, and only the weighted picks rely on random
 * draws.
 */
namespace Nimbra.Tests;

public class ContainerTests : WorldTest
{
    private enum Rank
    {
        Below = -1,
        Zero = 0,
        Five = 5,
        Two = 2,
    }

    [Fact]
    public void Enum_items_go_by_ascending_value_with_negative_values_last()
    {
        // The values rank as Zero, Two, Five, Below, so three items leave Below without one:
        // looking it up throws, and so does a full enumeration on reaching it.
        var names = new EnumDictionary<Rank, string> { items = ["zero", "two", "five"] };

        Assert.Equal([Rank.Zero, Rank.Two, Rank.Five, Rank.Below], names.Keys);
        Assert.Equal("five", names[Rank.Five]);
        Assert.Throws<ArgumentOutOfRangeException>(() => names[Rank.Below]);
        Assert.Throws<ArgumentOutOfRangeException>(() => names[(Rank)3]);
        Assert.Throws<ArgumentOutOfRangeException>(() => names.ToList());
    }

    [Fact]
    public void Only_the_indexers_of_a_double_dictionary_create_inner_tables()
    {
        var table = new DoubleDictionary<string, int, int>();
        Assert.False(table.ContainsKey("a", 1));
        Assert.Empty(table);

        // The outer indexer creates the inner table for "a" before the inner lookup throws, which
        // is why the failed read leaves one entry.
        Assert.Throws<KeyNotFoundException>(() => table["a", 1]);
        Assert.Single(table);
        (table["a", 1], table["a", 2]) = (7, 8);
        Assert.Equal([7, 8], table["a"].Values);
    }

    [Fact]
    public void Connections_are_found_from_both_sides_and_added_in_front_of_the_last()
    {
        // New pairs go in before the last one, giving a, then b a, then b c a. Writing "a" again
        // replaces its 1 with 9 in place, so 1 is no longer found.
        var pairs = new TwoWayConnection<string, float>
        {
            ["a"] = 1,
            ["b"] = 2,
            [3f] = "c",
            ["a"] = 9,
        };

        Assert.Equal([new("b", 2), new("c", 3), new("a", 9)], pairs);
        Assert.Equal(("c", 2f, "none"), (pairs[3f], pairs["b"], pairs.Get(1f, "none")));
        Assert.Equal(
            (2, 1, -1),
            (pairs.IndexOf(9f), pairs.IndexOf(new Connection<string, float>("c", 0)), pairs.IndexOf(null))
        );

        // An index of -1 without rotation removes nothing, so all three pairs are still there when
        // the count grows to 4.
        pairs.RemoveConnection(-1, rotateIndex: false);
        pairs.Count = 4;
        Assert.Equal([2, 3, 9, 0], pairs.t2s);
        pairs.Count = -4;
        Assert.Empty(pairs.t2s);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_as_they_change()
    {
        var list = new WeightedList<string>([("A", 1), ("B", 1), ("gone", 5)]);
        // Drawing once before the weights change makes a stale cached table show up as a wrong
        // ratio below.
        list.GetRandomOptimized();
        list.SetEntry("B", 3);
        list.SetEntry("gone", 0);
        Func<string?>[] picks =
        [
            list.GetRandom,
            list.GetRandomOptimized,
            () => BasicGenerator.GetWeightedRandom([("A", 1f), ("B", 3f)]),
        ];

        Assert.Equal(0.75f, list.GetChance("B"));
        Assert.All(picks, pick => Assert.InRange(Enumerable.Range(0, 4000).RatioOf(_ => pick() == "B"), 0.72f, 0.78f));

        // With A at -9 against B's 3, the draw gives null rather than B.
        list.SetEntry("A", -9);
        Assert.Null(list.GetRandom());
    }

    [Theory]
    [InlineData(0.2f, false, Side.Top)]
    [InlineData(0.6f, false, Side.Left)]
    [InlineData(0.9f, false, Side.None)]
    [InlineData(0.9f, true, Side.Right)]
    public void Leftover_chance_goes_to_the_last_key_only_on_request(float t, bool fulfill, Side expected)
    {
        // Top covers up to and including 0.2 and Left up to 0.7; the third key has no value, so it
        // gets the remaining 0.3 only when fulfill is set.
        var table = new EnumChanceDistribution<Side>
        {
            keys = [Side.Top, Side.Left, Side.Right],
            values = [0.2f, 0.5f],
            fulfill = fulfill,
        };
        Assert.Equal(expected, table.Evaluate(t, Side.None));
    }

    [Fact]
    public void Tagged_objects_sort_by_tag_and_equal_anything_untagged()
    {
        var three = new EnumTaggedObject<int, string> { tag = 3, tagValue = "not a number" };
        var a = new TaggedObject<Asset> { tag = "a" };

        Assert.True(three.CompareTo(new EnumTaggedObject<int, string> { tagValue = 1 }) > 0);
        Assert.True(a.CompareTo(new TaggedObject<Asset> { tag = "b" }) < 0);
        // A bare value compares as equal even when it differs from the tag, as 3 does from 1.
        Assert.Equal((0, 0), (three.CompareTo(1), a.CompareTo("b")));
    }
}
