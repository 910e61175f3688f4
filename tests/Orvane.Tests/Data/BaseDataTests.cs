/*
 * Checks how records are kept on disk: their encrypted bytes, the sequence file that reveals an
 * older copy, the tie to a device, and saves that stop halfway. The tests save records, change the
 * files or the device id, and call Relaunch, so that Cache has to load from disk again. A decoded
 * file that fails a check gives a record with default values and one logged error. The last test
 * covers JsonWrapper alone.
 */
namespace Orvane.Tests;

public sealed class BaseDataTests : RecordTest
{
    [Fact]
    public void Files_are_exact_to_the_byte()
    {
        // A fixed key, vector and factors make the encrypted bytes repeatable. Relaunch puts the
        // new Settings in force, so it must come before the save.
        Settings = new OrvaneSettings
        {
            key = [.. Enumerable.Range(100, 32).Select(b => (byte)b)],
            vector = [.. Enumerable.Range(60, 16).Select(b => (byte)b)],
            keyFactor = 3,
            vectorFactor = 5,
        };
        DeviceId = "abc";
        Relaunch();
        new Wallet { coins = 7, owner = "Zoë" }.Save();

        // Encrypted with openssl.
        Assert.Equal(
            "YQ5xvDE6ZXbNjw5ks1+pRDdSG5Ly4WiLoym6vKuJPLg0p3wJBWPFFl3MWSh2LWKw5m3y4GX1u1JWzii5YsN1iA==",
            Stored("D877DD271736412B")
        );
        Assert.Equal("d3UIfwmbenQ2d/RL8Mp7NExHiUmoaSkW4eauLx6H6w8=", Stored("sequence"));

        string Stored(string name) => Convert.ToBase64String(File.ReadAllBytes(Path.Combine(DataFolder, name)));
    }

    [Fact]
    public void Records_survive_a_restart_whatever_their_padding()
    {
        Assert.Equal(5, Wallet.Cache!.coins);
        // Reading a record that was never saved gives the defaults and leaves no file behind.
        Assert.Empty(Directory.GetFiles(DataFolder));

        // Seventeen lengths in a row give the text every remainder of a 16 byte block, including
        // the one that needs a whole block of padding.
        for (int length = 0; length <= 16; length++)
        {
            new Wallet { owner = new string('x', length) }.Save();
            new Progress { level = length }.Save();
            Relaunch();
            Assert.Equal((length, length), (Wallet.Cache!.owner.Length, Progress.Cache!.level));
        }

        Wallet.Delete();
        Relaunch();
        // Deleting one record must leave the other with its last value, 16.
        Assert.Equal(("", 16), (Wallet.Cache!.owner, Progress.Cache!.level));
    }

    [Fact]
    public void Older_copy_loads_as_defaults()
    {
        // This save has sequence 1 and the next one 2. Putting the first file back leaves the
        // sequence file at 2, so the old 100 coins are rejected in favour of the default 5.
        new Wallet { coins = 100 }.Save();
        byte[] older = File.ReadAllBytes(WalletPath);
        new Wallet { coins = 0 }.Save();
        SafeFile.Write(WalletPath, older);
        Relaunch();

        Assert.Equal(5, Wallet.Cache!.coins);
        Assert.Equal("Save file is corrupted: Sequence correct=2, current=1", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void Copy_from_another_device_loads_as_defaults()
    {
        new Wallet { coins = 100 }.Save();
        DeviceId = "n/a";
        Relaunch();

        Assert.Equal(5, Wallet.Cache!.coins);
        // Ids appear with ten characters: unknown is padded with underscores, and the stored one
        // ends at test-devic.
        Assert.EndsWith("DUID correct=unknown___, current=test-devic", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void Undecodable_file_is_reported_and_gives_no_record_until_deleted()
    {
        SafeFile.Write(WalletPath, "garbage");

        Assert.Null(Wallet.Load());
        Assert.Single(TakeErrors());
        // Until it is deleted, the broken file gives null; Delete returns a usable record, and
        // Load then hands out that same one.
        Assert.Same(Wallet.Delete(), Wallet.Load());
    }

    /// <summary>
    /// With only the record staged, the old 10 coins return. Once the sequence is staged too, the
    /// save counts as decided and the next launch completes it, giving 20.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(3, 20)]
    public void Save_cut_off_at_any_step_leaves_the_old_record_or_the_new(int stepsDone, int coins)
    {
        // Saved first so that the sequence file holds another record, which must survive the
        // interrupted save.
        new Progress { level = 3 }.Save();
        new Wallet { coins = 10 }.Save();
        (byte[] oldRecord, byte[] oldSequence) = (File.ReadAllBytes(WalletPath), File.ReadAllBytes(SequencePath));
        new Wallet { coins = 20 }.Save();

        // The steps: stage the record, stage the sequence, replace the record, replace the sequence.
        if (stepsDone >= 2)
            SafeFile.Replace(SequencePath, SequencePath + SaveTransaction.StagedSuffix);
        // Replacing the sequence is the last step and no case gets that far, so the old one is put
        // back each time.
        SafeFile.Write(SequencePath, oldSequence);
        if (stepsDone < 3)
        {
            // The finished save is rolled back: the new record returns to its staged name and the
            // old one to its place.
            SafeFile.Replace(WalletPath, WalletPath + SaveTransaction.StagedSuffix);
            SafeFile.Write(WalletPath, oldRecord);
        }
        Relaunch();

        Assert.Equal((coins, 3), (Wallet.Cache!.coins, Progress.Cache!.level));
        // Two records and the sequence make three files, so no staged file may remain.
        Assert.Equal(3, Directory.GetFiles(DataFolder).Length);
    }

    [Fact]
    public void Save_that_cannot_write_the_sequence_leaves_the_old_record_loadable()
    {
        new Wallet { coins = 10 }.Save();
        // A directory under the staged name blocks the sequence from being staged, after the
        // record has been.
        DirectoryInfo obstacle = Directory.CreateDirectory(SequencePath + SaveTransaction.StagedSuffix);
        new Wallet { coins = 20 }.Save();
        Assert.Single(TakeErrors());
        // The running application keeps the new value although it did not reach the disk.
        Assert.Equal(20, Wallet.Load()!.coins);

        obstacle.Delete();
        // This save succeeds and must not carry the failed one along: the relaunch finds 10,
        // neither the lost 20 nor the default 5.
        new Progress().Save();
        Relaunch();
        Assert.Equal(10, Wallet.Cache!.coins);
    }

    [Fact]
    public void Json_holds_exposed_fields_and_overwrites_only_those_it_names()
    {
        var sample = new Sample { tint = new Color(1, 0, 0.5f), day = DayOfWeek.Friday };
        string json = JsonWrapper.ToJson(sample);
        // Public fields and the marked internal one are written, the enum as its number, while the
        // computed Total is left out.
        Assert.Equal("""{"tint":{"R":1,"G":0,"B":0.5,"A":1},"day":5,"_scores":[1]}""", json);
        Assert.Equal(sample.tint, JsonWrapper.FromJsonOverwrite<Sample>(json, null).tint);

        JsonWrapper.FromJsonOverwrite("""{"_scores":[2,3]}""", sample);
        // The day comes before the invalid tint, yet it stays Friday below, so a failing overwrite
        // changes nothing. The total of 5 is 2 + 3, which shows that the list was replaced and not
        // added to.
        Assert.ThrowsAny<Exception>(() => JsonWrapper.FromJsonOverwrite("""{"day":1,"tint":7}""", sample));
        Assert.Equal((DayOfWeek.Friday, 5), (sample.day, sample.Total));
    }

    private sealed class Sample
    {
        public Color tint;
        public DayOfWeek day;

        [Designer]
        internal List<int> _scores = [1];

        public int Total => _scores.Sum();
    }
}
