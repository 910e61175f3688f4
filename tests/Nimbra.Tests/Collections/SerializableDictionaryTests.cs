/*
 * Checks SerializableDictionary against a plain dictionary, then its slot reuse, its recovery
 * after being copied, its failure behaviour and its growth. Slot order is visible through Keys and
 * Values, which several tests use to see where an entry was stored.
 */
namespace Nimbra.Tests;

public class SerializableDictionaryTests : WorldTest
{
    [Fact]
    public void Agrees_with_a_plain_dictionary_through_growth_removal_and_clearing()
    {
        var table = new SerializableDictionary<int, int>();
        var model = new Dictionary<int, int>();
        for (int step = 0; step < 3000; step++)
        {
            // Only 160 keys over 3000 steps means that keys are often overwritten, removed and
            // added again, and half of them are negative.
            int key = Rng.Range(-80, 80);
            if (step == 1500)
            {
                table.Clear();
                model.Clear();
            }
            else if (Rng.Value < 0.4f)
                Assert.Equal(model.Remove(key), table.Remove(key));
            else
                table[key] = model[key] = step;
            Assert.Equal(model.Count, table.Count);
        }

        Assert.Equal(model, table.AsDictionary);
        Assert.All(Enumerable.Range(-80, 160), key => Assert.Equal(model.GetValueOrDefault(key, -1), table[key, -1]));
    }

    [Fact]
    public void New_entries_take_the_most_recently_freed_slot()
    {
        var table = new SerializableDictionary<string, int>
        {
            ["A"] = 1,
            ["B"] = 2,
            ["C"] = 3,
        };
        table.Remove("A");
        // The pair is removed by its key alone, although its value is 99 and not 2. Slot 1 is now
        // the latest freed, so D takes it and E takes slot 0.
        table.Remove(KeyValuePair.Create("B", 99));
        table.Add("D", 4);
        table.Add("E", 5);

        Assert.Equal(["E", "D", "C"], table.Keys);
    }

    [Fact]
    public void A_restored_table_finds_keys_whose_hash_codes_have_changed()
    {
        var holder = new SceneObject("holder").Add<Holder>();
        foreach (string name in new[] { "a", "b", "c", "d", "e" })
            holder.Table[holder.SceneObject.AddChild(name)] = name;
        // Leaves a gap in the middle, so the copy has to restore a free slot as well as the
        // entries.
        holder.Table.Remove(holder.Transform.Children[1].SceneObject);

        // The copy's keys are the copied children, which hash by their own identities.
        var copy = holder.Instantiate();

        Assert.Equal(
            ["a", "-", "c", "d", "e"],
            copy.Transform.Children.Select(child => copy.Table[child.SceneObject, "-"])
        );
        // The new key lands in the gap left by "b", second in order, and the source table keeps
        // its 4 entries.
        copy.Table[copy.SceneObject] = "new";
        Assert.Equal(["a", "new", "c", "d", "e"], copy.Table.Values);
        Assert.Equal(4, holder.Table.Count);
    }

    [Fact]
    public void Misuse_fails_and_changes_nothing()
    {
        var table = new SerializableDictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["a"] = 1 };
        // Taken at version 1, after the single add. The failed calls below must not raise the
        // version, or the first MoveNext would throw.
        using var walk = table.GetEnumerator();

        Assert.Equal("Key already exists: A", Assert.Throws<ArgumentException>(() => table.Add("A", 2)).Message);
        Assert.Equal("b", Assert.Throws<KeyNotFoundException>(() => table["b"]).Message);
        Assert.Throws<ArgumentNullException>("key", () => table.Remove(null!));
        Assert.Throws<ArgumentException>(() => table.CopyTo(new KeyValuePair<string, int>[2], 2));
        Assert.True(walk.MoveNext());

        // Overwriting a value counts as a change too and ends the walk.
        table["a"] = 3;
        Assert.Equal(
            "Enumerator version 1 != Dictionary version 2",
            Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message
        );
    }

    /// <summary>
    /// For example, 7 doubles to 14 and the next prime is 17. Doubling 1,500,000,000 would overflow
    /// an int, so the cap is returned.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(7, 17)]
    [InlineData(3_599_685, 7_199_371)]
    [InlineData(1_500_000_000, 0x7FEFFFFD)]
    public void Capacity_doubles_to_the_next_prime_up_to_a_cap(int size, int next) =>
        Assert.Equal(next, PrimeHelper.ExpandPrime(size));

    private sealed class Holder : Behaviour
    {
        [Designer]
        public SerializableDictionary<SceneObject, string> Table = [];
    }
}
