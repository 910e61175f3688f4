/*
 * Checks that DataSaver writes a bag of loosely typed values as JSON and reads back the same
 * values with the same types. A shared saver is built for each test, and files are also written
 * behind its back to see what loading refuses. Refused content is logged and kept, while text that
 * is not JSON at all makes the load throw. Link and Unmarked are the sample types, one marked
 * serialisable and one not.
 */
using System.Text.Json;

namespace Nimbra.Tests;

public class DataSaverTests : WorldTest
{
    private readonly DataSaver<DataObject> _saver;

    /// <summary>
    /// The blank name makes the saver fall back to gameData.dat, as the end of the first test
    /// confirms.
    /// </summary>
    public DataSaverTests() => _saver = new(" ");

    [Fact]
    public void Boxed_values_keep_their_kind()
    {
        object?[] values =
        [
            1,
            1L,
            1.0,
            1f,
            double.NaN,
            "1",
            true,
            null,
            BigInteger.Pow(10, 40),
            new Vector3(1, 2, 3),
            Color.White,
            PopupShowMode.FlyTop,
            new RangeFloat(1, 2),
            new List<long> { 4 },
            new[] { 1, 2 },
            new Dictionary<int, string> { [3] = "c" },
        ];
        // Keys such as "$0" begin like the file's own "$type" and "$id", so they also show that
        // user keys are not taken for those.
        var bag = new DataObject
        {
            dict = values.Index().ToDictionary(entry => $"${entry.Index}", entry => entry.Item),
        };
        Assert.Null(_saver.LoadData());

        _saver.SaveData(bag);

        var loaded = _saver.LoadData()!;
        Assert.Equal(bag.dict, loaded.dict);
        // Types are compared apart from values, because the entries include the number 1 as int,
        // long, double and float.
        Assert.Equal(values.Select(value => value?.GetType()), loaded.dict.Values.Select(value => value?.GetType()));
        // Entry "$1" holds a long. Asking for an int gives the default of -1, as the read does not
        // convert between number types.
        Assert.Equal(-1, loaded.GetObject("$1", -1));
        Assert.Equal($"{DataFolder}/gameData.dat", _saver.filePath);
    }

    [Fact]
    public void A_shared_record_comes_back_as_one_object()
    {
        var shared = new Link { Cash = 2.5, Cache = 1 };
        _saver.SaveData(
            new DataObject
            {
                dict =
                {
                    ["a"] = shared,
                    ["b"] = new Link { Next = shared },
                },
            }
        );

        var loaded = _saver.LoadData()!;
        var first = loaded.GetObject<Link?>("a", null)!;
        // Cache was 1 when saved and comes back as 0, because the field is marked as not
        // serialised.
        Assert.Equal((2.5, 0), (first.Cash, first.Cache));
        Assert.Same(first, loaded.GetObject<Link?>("b", null)!.Next);
    }

    [Fact]
    public void Data_that_cannot_be_serialised_is_logged_and_leaves_the_old_file()
    {
        _saver.SaveData(new DataObject { dict = { ["kept"] = 1 } });
        // A record that refers to itself has no finite tree form. It is tried along with an
        // unmarked class and a scene object, and each attempt must log exactly one error.
        var ring = new Link();
        ring.Next = ring;

        foreach (var bad in new object[] { ring, new Unmarked(), new SceneObject("object") })
        {
            _saver.SaveData(new DataObject { dict = { ["bad"] = bad } });
            Assert.Single(TakeErrors());
        }
        Assert.Equal(1, _saver.LoadData()!.GetObject("kept", 0));
        // As the root type, an unmarked class is rejected already when the saver is constructed.
        Assert.ThrowsAny<Exception>(() => new DataSaver<Unmarked>("file"));
    }

    /// <summary>
    /// The entries name a type that is not allowed, a list with such an element type, a class
    /// without the mark, a record that refers to itself, and an array where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "System.Text.StringBuilder" }""")]
    [InlineData("""{ "$type": "System.Collections.Generic.List`1[System.Exception]", "$content": [] }""")]
    [InlineData("""{ "$type": "Nimbra.Tests.DataSaverTests+Unmarked" }""")]
    [InlineData("""{ "$type": "Nimbra.Tests.DataSaverTests+Link", "$id": 0, "Next": { "$ref": 0 } }""")]
    [InlineData("""{ "$type": "Nimbra.Tests.DataSaverTests+Link", "Cash": [] }""")]
    public void A_file_that_asks_for_too_much_is_refused_and_kept(string entry)
    {
        SafeFile.Write(_saver.filePath, $$"""{ "dict": { "a": {{entry}} } }""");

        Assert.Null(_saver.LoadData());
        Assert.Single(TakeErrors());
        Assert.DoesNotContain(Logged, line => line.Text.StartsWith("Data loaded"));

        _saver.SaveData(new DataObject());
        // The next save must not wipe out the refused text, which stays readable beside the new
        // file.
        Assert.Contains(entry, File.ReadAllText($"{_saver.filePath}.damaged"));
    }

    [Fact]
    public void Text_that_is_not_json_throws()
    {
        // A hundred thousand open brackets must end in a JSON exception, not in a stack overflow,
        // which would take down the whole test process.
        SafeFile.Write(_saver.filePath, new string('[', 100_000));
        Assert.ThrowsAny<JsonException>(_saver.LoadData);
    }

    [Fact]
    public void Clearing_the_data_folder_follows_no_link()
    {
        var outside = Directory.CreateTempSubdirectory("tumblix-test-");
        var precious = Path.Combine(outside.FullName, "precious");
        SafeFile.Write(precious, "");
        // There is one link at the top level and one inside a subfolder, since a recursive delete
        // could follow either into the outer folder.
        Directory.CreateSymbolicLink(Path.Combine(DataFolder, "link"), outside.FullName);
        Directory.CreateSymbolicLink(
            Path.Combine(Directory.CreateDirectory($"{DataFolder}/sub").FullName, "link"),
            outside.FullName
        );
        _saver.SaveData(new DataObject());

        StorageUtils.ClearPersistentDataPath();

        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
        Assert.True(File.Exists(precious));
        // The outer folder is not inside the data folder, so nothing else here removes it.
        outside.Delete(recursive: true);
    }

    [Serializable]
    public class Link
    {
        public double Cash;
        public Link? Next;

        [NonSerialized]
        public int Cache;
    }

    public class Unmarked;
}
