/*
 * Feeds the save storage files and trees that are small to state but large, deep or broken once
 * expanded. Hostile builds such files record by record with NrbfWriter; the tests then open them
 * and check the log, the file kept aside, the memory spent and that a later save still loads. Two
 * further tests go the other way and put bad text or too much text into a good storage, whose last
 * file must survive. Limits on memory are measured as bytes allocated by the current thread.
 */
using System.Text.RegularExpressions;
using Core.Data;
using static Core.Data.NrbfClass;

namespace Nimbra.Tests;

/// <summary>Files and trees made to hurt: each is loaded and saved again, and no good save is ever lost.</summary>
public class HostileSaveTests : WorldTest
{
    /// <summary>
    /// Two hundred uses of one text this long come to 20 million characters, although memory or a
    /// file needs to hold it only once.
    /// </summary>
    private const int SharedText = 100_000;

    private static readonly NrbfClass Node = Class(SaveFormat.NodeClass, SaveFormat.NodeData);
    private static readonly NrbfClass Dictionary = Class(
        $"{SaveFormat.DictionaryClass}[[K],[V]]",
        SaveFormat.HashSize,
        SaveFormat.Pairs
    );
    private static readonly NrbfClass Pair = Class(
        $"{SaveFormat.PairClass}[[K],[V]]",
        SaveFormat.PairKey,
        SaveFormat.PairValue
    );

    private string SavePath => Path.Combine(DataFolder, "save.dat");

    /// <summary>
    /// Pairs a kind of file built by Hostile with a fragment that the logged error must contain.
    /// </summary>
    public static TheoryData<string, string> Files =>
        new()
        {
            { "shared strings", "too large" },
            { "deep nesting", "too deep" },
            { "huge array", "too many entries" },
            { "nulls", "too many entries" },
            { "a file of nulls", "too large" },
            { "lone surrogates", "" },
        };

    [Theory, MemberData(nameof(Files))]
    public void A_hostile_file_is_kept_aside_in_bounded_memory_and_the_next_save_loads(string kind, string problem)
    {
        var hostile = Hostile(kind);
        SafeFile.Write(SavePath, hostile);

        // The count covers opening, setting and saving on this thread, so the load and the first
        // write after it share one limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var storage = Open();
        storage.Set("after", 1);
        storage.Save();
        var cost = GC.GetAllocatedBytesForCurrentThread() - before;

        // The decoder alone would take some twenty times the file, had the records not been counted first.
        Assert.True(cost < 5L * hostile.Length + (1 << 20), $"{cost} bytes for a file of {hostile.Length}");
        var aside = Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
        Assert.Equal(hostile, File.ReadAllBytes(aside));
        var line = Assert.Single(TakeErrors()).Text;
        Assert.True(line.Contains(problem), line);
        Assert.EndsWith($"is kept as {aside}", line);
        // A fresh storage reads the new file, which shows that the refused one no longer stands in
        // its way.
        Assert.Equal(1, Open().Data.Get("after", 0));
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// The cases are a high half with no low half, a low half alone, and both halves in the wrong
    /// order, tried in keys and in values.
    /// </summary>
    [Theory]
    [InlineData(@"\uD800key", 1)]
    [InlineData(@"key\uDFFF", 1)]
    [InlineData("key", @"lone \uDBFF")]
    [InlineData("key", @"\uDC00\uD800")]
    public void Text_that_would_not_read_back_is_refused_when_it_is_set(string escapedKey, object value)
    {
        // Escaped, because a broken pair would not survive the trip of the test's data to the runner.
        var key = Regex.Unescape(escapedKey);
        value = value is string text ? Regex.Unescape(text) : value;
        var storage = Open();
        // The die is a proper surrogate pair, so this also shows that well-formed text beyond the
        // basic range is accepted.
        storage.Set("good", "Zoë 名 🎲");
        storage.Save();
        var good = File.ReadAllBytes(SavePath);

        // The refusal comes when the value is set, so nothing bad enters the tree and the
        // following save writes exactly the same bytes.
        Assert.Throws<ArgumentException>(() => storage.Set(key, value));
        storage.Save();

        Assert.Equal(good, File.ReadAllBytes(SavePath));
        Assert.Equal("Zoë 名 🎲", Open().Data.Get("good", ""));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_tree_too_large_to_save_is_refused_at_the_bound_and_leaves_the_last_good_save()
    {
        var storage = Open();
        storage.Set("good", 1);
        storage.Save();
        var good = File.ReadAllBytes(SavePath);

        // One string object is stored under 200 keys. It costs little in memory but would be
        // written as 20 million characters.
        var text = new string('x', SharedText);
        for (var i = 0; i < 200; i++)
            storage.Set($"copy {i}", text);
        var before = GC.GetAllocatedBytesForCurrentThread();
        storage.Save();

        // Four megabytes is far below the full output, so the save has to stop at its limit
        // instead of building everything and measuring afterwards.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        Assert.Equal(
            $"[DataStorage] {SavePath} was not saved: The save is too large.",
            Assert.Single(TakeErrors()).Text
        );
        Assert.Equal(good, File.ReadAllBytes(SavePath));
    }

    private static byte[] Hostile(string kind)
    {
        using var stream = new MemoryStream();
        // The record writer shares this binary writer, so bytes written by hand land exactly
        // between its records.
        var output = new BinaryWriter(stream);
        var records = new NrbfWriter(output);
        var rootId = records.NewId();
        records.Header(rootId, SaveFormat.Library);
        switch (kind)
        {
            case "shared strings":
                // Set by the first pair and used by the others, which relies on Pairs calling the
                // action in order from 0.
                var sharedId = -1;
                Pairs(
                    records,
                    rootId,
                    200,
                    200,
                    i =>
                    {
                        records.BeginClass(records.NewId(), Pair);
                        records.Leaf($"key {i}");
                        if (i == 0)
                            records.Text(sharedId = records.NewId(), new string('x', SharedText));
                        else
                            records.Reference(sharedId);
                    }
                );
                break;
            case "deep nesting":
                // Each turn opens a node, its dictionary, a one-entry array and a pair whose value
                // is still open. The next turn's node fills that value, and the final null closes
                // the innermost one.
                var id = rootId;
                for (var depth = 0; depth < 5_000; depth++)
                {
                    records.BeginClass(id, Node);
                    records.BeginClass(records.NewId(), Dictionary);
                    records.Leaf(1);
                    records.BeginArray(records.NewId(), Pair, 1);
                    records.BeginClass(records.NewId(), Pair);
                    records.Leaf("next");
                    id = records.NewId();
                }
                records.Leaf(null);
                break;
            case "huge array":
                // Writes no elements itself; the two raw writes below then account for all the
                // declared entries at once.
                Pairs(records, rootId, 100_000_000, 0, _ => { });
                // A few bytes declare any number of empty slots.
                output.Write((byte)14);
                output.Write(100_000_000);
                break;
            case "nulls":
                Pairs(records, rootId, 1_000_000, 1_000_000, _ => records.Leaf(null));
                break;
            case "a file of nulls":
                // The same shape as the previous case with fifteen times the entries, so the size
                // of the file is refused before the entries are.
                Pairs(records, rootId, 15_000_000, 15_000_000, _ => records.Leaf(null));
                break;
            case "lone surrogates":
                // Two keys that differ only in their broken surrogates, which any reader replaces alike.
                Pairs(
                    records,
                    rootId,
                    2,
                    2,
                    i =>
                    {
                        records.BeginClass(records.NewId(), Pair);
                        output.Write((byte)6);
                        output.Write(records.NewId());
                        // A length of 3 is followed by the three bytes that would encode U+D800
                        // for the first key and U+D801 for the second. Once a reader replaces
                        // them, the two keys collide.
                        output.Write([3, 0xED, 0xA0, (byte)(0x80 + i)]);
                        records.Leaf(i);
                    }
                );
                break;
        }
        records.End();
        return stream.ToArray();
    }

    /// <summary>A root node with an array of pairs of the declared length, and elements written by the action.</summary>
    private static void Pairs(NrbfWriter records, int rootId, int declared, int written, Action<int> element)
    {
        records.BeginClass(rootId, Node);
        records.BeginClass(records.NewId(), Dictionary);
        // The declared number is written as the hash size and as the array length, whatever number
        // of elements follows. The two counts are separate so that a file can promise more than it
        // holds.
        records.Leaf(declared);
        records.BeginArray(records.NewId(), Pair, declared);
        for (var i = 0; i < written; i++)
            element(i);
    }

    private static NrbfClass Class(string name, params string[] members) =>
        new(name, isSystem: true, [.. members.Select(member => new Member(member, MemberKind.Object))]);

    /// <summary>
    /// Each call builds a new storage on the same path, which plays the part of a restart.
    /// </summary>
    private PersistentDataStorage Open() => new(SavePath, new BinarySerializer());
}
