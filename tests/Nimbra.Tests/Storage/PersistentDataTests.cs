/*
 * Checks the in-memory tree of saved values: conversion on reading, storing of objects under keys,
 * lists, and clearing. The tests work on PersistentData directly, without a file. Item is a small
 * persistent object with a fixed key and one number, so that what was stored or loaded is easy to
 * see.
 */
using Core.Data;

namespace Nimbra.Tests;

public class PersistentDataTests
{
    /// <summary>
    /// Too large, not a number, null and a whole node: each fails with the exception type listed
    /// beside it.
    /// </summary>
    public static TheoryData<object?, Type> Unconvertible =>
        new()
        {
            { long.MaxValue, typeof(OverflowException) },
            { "yes", typeof(FormatException) },
            { null, typeof(InvalidCastException) },
            { new PersistentData(), typeof(InvalidCastException) },
        };

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. The same numbers convert
    /// to an enum, even 12, which names no day.
    /// </summary>
    [Theory]
    [InlineData(5L, 5)]
    [InlineData(true, 1)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(" 12 ", 12)]
    public void Reads_convert_between_kinds(object stored, int expected)
    {
        Assert.Equal(expected, PersistentData.To(stored, -1));
        Assert.Equal((DayOfWeek)expected, PersistentData.To(stored, DayOfWeek.Sunday));
    }

    [Theory, MemberData(nameof(Unconvertible))]
    public void A_value_that_does_not_convert_throws_instead_of_giving_the_default(object? stored, Type failure)
    {
        var node = new PersistentData();
        node.Set("key", stored);
        Assert.Throws(failure, () => node.Get("key", 7));
        // The default is for an absent key only; a stored value that does not convert must not be
        // hidden behind it.
        Assert.Equal(7, node.Get("missing", 7));
    }

    [Fact]
    public void Storing_under_the_own_key_keeps_stale_values_and_under_a_given_key_does_not()
    {
        var root = new PersistentData();
        root.GetOrCreate<PersistentData>("item").Set("stale", 1);

        // Stored by the item's own key, the data is merged into the node already there, so "stale"
        // stays. Passing the key explicitly starts from a clean node.
        root.Store(new Item(), root: false);
        Assert.True(root.GetOrCreate<PersistentData>("item").ContainsKey("stale"));
        root.Store("item", new Item());
        Assert.False(root.GetOrCreate<PersistentData>("item").ContainsKey("stale"));
    }

    [Fact]
    public void Lists_load_by_position_and_clearing_keeps_only_nodes()
    {
        var root = new PersistentData();
        var child = root.GetOrCreate<PersistentData>("child");
        child.SaveList("list", [new Item { Number = 1 }, new Item { Number = 2 }]);
        // Three items meet two saved entries, so the third has nothing to load and keeps its 9.
        Item[] items = [new(), new(), new() { Number = 9 }];

        child.LoadList("list", items);
        Assert.Equal([1, 2, 9], items.Select(item => item.Number));

        root.Set("leaf", null);
        root.ClearMaintainChildren();
        // The child survives as the same object, so references to it stay valid, but its own
        // contents are gone. The null leaf is removed like any other plain value.
        Assert.Same(child, Assert.Single(root).Value);
        Assert.Empty(child);
    }

    private sealed class Item : IDataPersistent
    {
        public int Number;

        public string Key => "item";

        public void SavePersistentData(PersistentData data) => data.Set("n", Number);

        public void LoadPersistentData(PersistentData data) => Number = data.Get("n", 0);
    }
}
