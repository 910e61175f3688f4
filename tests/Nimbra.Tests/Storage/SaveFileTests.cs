/*
 * Checks the binary save file from both ends: what a good tree looks like on disk, and what
 * happens when the file is cut, damaged, foreign or cannot be written. Sample builds one tree
 * covering the value kinds of interest, and Describe turns a tree into text so that two can be
 * compared. Open makes a new storage on the same path, so reading through it shows what really
 * reached the disk. Failures are expected as a single logged error, which TakeErrors hands over,
 * and not as an exception.
 */
using System.Formats.Nrbf;
using Core.Data;

namespace Nimbra.Tests;

public class SaveFileTests : WorldTest
{
    private string SavePath => Path.Combine(DataFolder, "save.dat");

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        var storage = Open();
        Assert.Empty(storage.Data);
        // Opening a storage without a file logs nothing and creates nothing; only a save does.
        Assert.False(File.Exists(SavePath));

        storage.Save(Sample());

        Assert.Equal(Describe(Sample()), Describe(Open().Data));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_background_save_never_overtakes_a_later_one()
    {
        var storage = Open();
        for (var number = 1; number <= 20; number++)
        {
            // The negative number goes to the background save and the positive one to the direct
            // save. If the background write finished last, the file would hold the negative one,
            // and twenty rounds give that order a chance to show.
            storage.Data.Set("number", -number);
            storage.SaveInBackground();
            storage.Data.Set("number", number);
            storage.Save();

            Assert.Equal(number, Open().Data.Get("number", 0));
        }
    }

    [Fact]
    public void The_file_has_the_agreed_records()
    {
        // The file is read with the platform's own decoder and not with the serializer under test,
        // so a mistake made alike in writing and reading cannot hide.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(Sample())));

        Assert.Equal("Core.Data.PersistentData", root.TypeName.FullName);
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], DictionaryOf(root).MemberNames);
        Assert.Empty(DictionaryOf(root).GetClassRecord("Comparer")!.MemberNames);

        var values = PairsOf(root).ToDictionary(pair => pair.GetString("key")!, pair => pair.GetRawValue("value"));
        Assert.Equal(5L, values["long"]);
        // A dictionary that was never filled has a hash size of 0 and no pairs member at all,
        // whereas one that was filled and then cleared still has the member, with an empty array.
        Assert.Equal(["Version", "Comparer", "HashSize"], DictionaryOf(values["unused"]).MemberNames);
        Assert.Equal(0, DictionaryOf(values["unused"]).GetInt32("HashSize"));
        Assert.Empty(PairsOf(values["emptied"]));
        var list = (ClassRecord)values["list"]!;
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        // The list was made with room for four and holds two, so the array is written at its
        // capacity and the size tells how much of it counts.
        Assert.Equal((4, 2), (list.GetArrayRecord("_items")!.Lengths[0], list.GetInt32("_size")));

        // The field is declared in a generic base class, so its recorded name carries that class's
        // name in front of a plus sign.
        static ClassRecord DictionaryOf(object? node) =>
            ((ClassRecord)node!).GetClassRecord("AbstractPersistentData`2+data")!;

        static IEnumerable<ClassRecord> PairsOf(object? node) =>
            ((SZArrayRecord<SerializationRecord>)DictionaryOf(node).GetArrayRecord("KeyValuePairs")!)
                .GetArray()
                .Cast<ClassRecord>();
    }

    [Fact]
    public void Any_truncation_gives_the_logged_empty_root()
    {
        var good = Bytes(Sample());
        // Starts at an empty file and stops one byte short of the full one. Even the empty file
        // counts as an error, unlike a file that does not exist.
        for (var length = 0; length < good.Length; length++)
        {
            SafeFile.Write(SavePath, good[..length]);
            Assert.Empty(Open().Data);
            Assert.StartsWith(
                $"[DataStorage] Exception deserialize {SavePath} as PersistentData: ",
                Assert.Single(TakeErrors()).Text
            );
        }
    }

    [Fact]
    public void Any_damaged_byte_gives_a_tree_or_a_refusal_in_bounded_memory()
    {
        var good = Bytes(Sample());
        var serializer = new BinarySerializer();
        var everyValue = Enumerable.Range(0, 256).Select(value => (byte)value).ToArray();
        // Within a name one wrong letter is as good as another; everywhere else every value is tried.
        byte[] someValues = [0, (byte)'[', (byte)'x', 0x7F, 0xFF];

        // Positions can run in parallel because each has its own copy of the bytes, and the
        // allocation count belongs to the thread that runs it.
        Parallel.For(
            0,
            good.Length,
            position =>
            {
                var damaged = good.ToArray();
                // Looks at the two bytes before, the byte itself and the one after. If these are
                // printable text, the position is taken to lie within a name and gets five values
                // instead of 256.
                var isInName = good.Skip(position - 2).Take(4).All(value => value is >= 32 and < 127);
                foreach (var value in isInName ? someValues : everyValue)
                {
                    damaged[position] = value;
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    object? tree = null;
                    var refusal = Record.Exception(() => tree = serializer.Deserialize(new MemoryStream(damaged)));

                    // Either a tree or an ordinary exception will do. Returning something else
                    // without an exception fails, and so does running out of memory, which would
                    // mean that a damaged length was believed.
                    Assert.True(
                        tree is PersistentData || refusal is not (null or OutOfMemoryException),
                        $"Byte {position} = {value}"
                    );
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
                }
            }
        );
    }

    /// <summary>
    /// The value of the innermost pair decides the case: a reference back to the root gives the
    /// root a second owner, and a record of another class stands where a node belongs. The deep
    /// file ends in that same foreign record, but its depth must be reported instead.
    /// </summary>
    [Theory]
    [InlineData("cycle", "more than one owner")]
    [InlineData("deep", "too deep")]
    [InlineData("class", "node record was expected")]
    public void A_hostile_file_is_refused(string kind, string problem)
    {
        using var stream = new MemoryStream();
        var records = new NrbfWriter(new BinaryWriter(stream));
        var node = Class(SaveFormat.NodeClass, SaveFormat.NodeData);
        var dictionary = Class($"{SaveFormat.DictionaryClass}[[K],[V]]", SaveFormat.HashSize, SaveFormat.Pairs);
        var pair = Class($"{SaveFormat.PairClass}[[K],[V]]", SaveFormat.PairKey, SaveFormat.PairValue);
        var rootId = records.NewId();
        records.Header(rootId, SaveFormat.Library);
        for (var depth = 0; depth < (kind == "deep" ? 5_000 : 1); depth++)
        {
            // The outermost node must take the id that the header announced as the root; deeper
            // ones get new ids.
            records.BeginClass(depth == 0 ? rootId : records.NewId(), node);
            records.BeginClass(records.NewId(), dictionary);
            records.Leaf(1);
            records.BeginArray(records.NewId(), pair, 1);
            records.BeginClass(records.NewId(), pair);
            records.Leaf("next");
        }
        if (kind == "cycle")
            records.Reference(rootId);
        else
            records.BeginClass(records.NewId(), Class("System.Diagnostics.Process"));
        records.End();
        SafeFile.Write(SavePath, stream.ToArray());

        Assert.Empty(Open().Data);
        Assert.Contains(problem, Assert.Single(TakeErrors()).Text);

        static NrbfClass Class(string name, params string[] members) =>
            new(
                name,
                isSystem: true,
                [.. members.Select(member => new NrbfClass.Member(member, NrbfClass.MemberKind.Object))]
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_that_was_not_read_is_kept_aside_once(bool isGarbage)
    {
        // One file is no valid save at all; the other is well formed but has a string as its root.
        var old = isGarbage ? [1, 2, 3] : Bytes("something else");
        SafeFile.Write(SavePath, old);

        var storage = Open();
        var aside = Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
        Assert.EndsWith($"is kept as {aside}", Assert.Single(TakeErrors()).Text);
        // Opening alone leaves the unread file in place with its bytes unchanged.
        Assert.Equal(old, File.ReadAllBytes(SavePath));
        storage.Save();
        // The second save must not put the good file from the first one aside as well, so one kept
        // file with the old bytes is expected afterwards.
        storage.Save(Sample());

        Assert.Equal(old, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"))));
        Assert.NotEmpty(Open().Data);
    }

    [Theory]
    [MemberData(nameof(ForeignEntry.Every), MemberType = typeof(ForeignEntry))]
    public void A_save_that_is_no_file_of_ours_is_kept_aside_with_one_line_and_the_next_save_is_written(string entry)
    {
        // Places something at the save path that the storage did not write. Opening must stay
        // within 4 MB, give an empty tree and log one line.
        ForeignEntry.Put(entry, SavePath);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var storage = Open();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        Assert.Empty(storage.Data);
        Assert.EndsWith($"is kept as {SavePath}.damaged", Assert.Single(TakeErrors()).Text);

        storage.Save(Sample());
        Assert.Equal(Describe(Sample()), Describe(Open().Data));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_is_logged_and_leaves_the_last_good_file(bool isCycle)
    {
        var storage = Open();
        storage.Save(Sample());

        // A tree that contains itself has no end, and a Uri is not a kind of value that the format
        // stores. Both are noticed only while saving.
        storage.Set("bad", isCycle ? storage.Data : new Uri("file:///"));
        storage.Save();

        Assert.StartsWith($"[DataStorage] {SavePath} was not saved: ", Assert.Single(TakeErrors()).Text);
        // Reads from disk through a new storage, since the first one still holds the bad entry in
        // memory.
        Assert.Equal(Describe(Sample()), Describe(Open().Data));
    }

    [Fact]
    public void A_background_save_that_failed_even_to_say_so_stops_no_later_save()
    {
        var storage = Open();
        // Nothing can replace a folder that holds something, and a log that cannot be written throws.
        ForeignEntry.Put(ForeignEntry.Folder, SavePath);
        // Added before the background save starts, so that its report of the failure throws too.
        // The finally block removes it again, because the event is static and would otherwise
        // trouble later tests.
        Log.Written += LogThatCannotBeWritten;
        try
        {
            storage.SaveInBackground();
            // Waits for the background write first.
            storage.Delete();
            // Comes after the wait, because removing the folder sooner could let the background
            // save succeed.
            Directory.Delete(SavePath, recursive: true);
        }
        finally
        {
            Log.Written -= LogThatCannotBeWritten;
        }

        storage.Save(Sample());
        Assert.Equal(Describe(Sample()), Describe(Open().Data));
        // The failed background save still left its one error in the log, although a listener
        // threw.
        Assert.Contains("was not saved", Assert.Single(TakeErrors()).Text);

        static void LogThatCannotBeWritten(LogEntry entry) => throw new IOException("No space left on device");
    }

    private static PersistentData Sample()
    {
        var root = new PersistentData();
        var asset = root.GetOrCreate<PersistentData>("0a1b2c3d");
        asset.Set("flag", true);
        asset.Set("int", -3);
        asset.Set("double", 0.1);
        asset.Set("name", "Zoë 名");
        asset.Set("none", null);
        // The local and the UTC date show the same clock time, so only the kind tells them apart.
        asset.Set("local", new DateTime(2024, 3, 1, 2, 3, 4, DateTimeKind.Local));
        asset.Set("utc", new DateTime(2024, 3, 1, 2, 3, 4, DateTimeKind.Utc));
        root.Set("long", 5L);
        root.Set("unused", new PersistentData());
        // Filled and then cleared, to differ on disk from the "unused" node, which never held
        // anything.
        root.GetOrCreate<PersistentData>("emptied").Set("gone", 1);
        root.GetOrCreate<PersistentData>("emptied").Clear();
        root.Set("list", new List<PersistentData>(4) { new(), new() });
        root.ReadList("list")![1].Set("n", 2);
        return root;
    }

    /// <summary>
    /// Adds the type name to plain values, so the long 5 reads "5 Int64" and cannot pass for an
    /// int. Dates show ticks and kind, because comparing two dates ignores the kind. Pairs are
    /// listed as the tree yields them, so a changed order shows as well.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            PersistentData node =>
                $"{{{string.Join(", ", node.Select(pair => $"{pair.Key}: {Describe(pair.Value)}"))}}}",
            List<PersistentData> list => $"[{string.Join(", ", list.Select(Describe))}]",
            DateTime date => $"{date.Ticks} {date.Kind}",
            _ => $"{value} {value?.GetType().Name}",
        };

    /// <summary>
    /// Takes any object as the root, which lets a test produce a well-formed file that holds no
    /// tree.
    /// </summary>
    private static byte[] Bytes(object root)
    {
        using var stream = new MemoryStream();
        new BinarySerializer().Serialize(root, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// The file is read while the storage is constructed, so errors can be checked straight after
    /// this call.
    /// </summary>
    private PersistentDataStorage Open() => new(SavePath, new BinarySerializer());
}
