/*
 * Checks how files that cannot be used are put out of the way without loss and without loading
 * them into memory. A regular file stays where it is and gets a second name or a copy, while a
 * pipe, link or folder is moved away itself. The tests put such an entry at the path, call the
 * storage code and compare the names, the content and the bytes allocated. The journal and the
 * preferences are then checked to go on working at the old path.
 */
namespace Engine.Tests;

public sealed class DamagedFileTests : WorldTest
{
    private string FilePath => Path.Combine(DataFolder, "save");

    [Fact]
    public void A_file_larger_than_memory_can_hold_is_kept_aside_where_it_is_without_being_read()
    {
        ForeignEntry.Put(ForeignEntry.Huge, FilePath);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var aside = SafeFile.KeepAside(FilePath);
        // The same file asked for twice gets the same name, not a second one.
        Assert.Equal(aside, SafeFile.KeepAside(FilePath));

        // The limit is 1 MiB, far less than reading the file would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal($"{FilePath}.damaged", aside);
        Assert.Equal(
            (ForeignEntry.HugeBytes, ForeignEntry.HugeBytes),
            (new FileInfo(FilePath).Length, new FileInfo(aside).Length)
        );
    }

    [Fact]
    public void Where_a_file_cannot_have_a_second_name_it_is_copied_a_piece_at_a_time_and_kept_once()
    {
        // At 24 MiB, holding the content even once would break the limit of 1 MiB below.
        var content = new byte[24 << 20];
        new Random(5).NextBytes(content);
        SafeFile.Write(FilePath, content);
        var aside = $"{FilePath}.damaged";

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly, so that the copying is tested even where the file system could give the
        // file a second name.
        SafeFile.CopyAside(FilePath, aside);
        // The copy made above is recognised by its content, so no further one is made.
        Assert.Equal(aside, SafeFile.KeepAside(FilePath));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(content, File.ReadAllBytes(aside));
        // Only the last bit of the last byte differs, so neither the length nor the beginning can
        // tell the two files apart.
        content[^1] ^= 1;
        SafeFile.Write(FilePath, content);
        Assert.Equal($"{FilePath}.damaged2", SafeFile.KeepAside(FilePath));
    }

    [Theory]
    [InlineData(ForeignEntry.Pipe, "Pipe")]
    [InlineData(ForeignEntry.Device, "Link")]
    [InlineData(ForeignEntry.Folder, "Folder")]
    public void Anything_but_a_file_is_moved_aside_itself_and_never_read(string entry, string kind)
    {
        ForeignEntry.Put(entry, FilePath);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal($"{FilePath}.damaged", SafeFile.KeepAside(FilePath));
        // The first entry was moved away, which leaves the path free for another. The name with
        // .damaged is taken now, so this one gets a 2.
        ForeignEntry.Put(entry, FilePath);
        Assert.Equal($"{FilePath}.damaged2", SafeFile.KeepAside(FilePath));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(EntryKind.Missing, FileEntry.KindOf(FilePath, followLink: false));
        // Without following links, a link is reported as itself and not as what it points to.
        Assert.Equal(kind, $"{FileEntry.KindOf($"{FilePath}.damaged", followLink: false)}");
        Assert.Throws<IOException>(() => SafeFile.OpenToRead($"{FilePath}.damaged"));
    }

    [Theory]
    [MemberData(nameof(ForeignEntry.NoFiles), MemberType = typeof(ForeignEntry))]
    public void A_journal_that_is_no_file_is_kept_aside_with_one_line_and_the_lines_go_into_a_new_one(string entry)
    {
        var path = Path.Combine(DataFolder, "events.jsonl");
        SafeFile.Write(JournalFile.OldPath(path), "{\"n\":1}\n");
        ForeignEntry.Put(entry, path);

        JournalFile.Append(path, "{\"n\":2}\n"u8, maxBytes: 1024);
        // The second append finds the regular file that the first one made, so only one error is
        // logged for both.
        JournalFile.Append(path, "{\"n\":3}\n"u8, maxBytes: 1024);

        Assert.EndsWith($"is kept as {path}.damaged", Assert.Single(TakeErrors()).Text);
        Assert.NotEqual(EntryKind.Missing, FileEntry.KindOf($"{path}.damaged", followLink: false));
        Assert.Equal("{\"n\":2}\n{\"n\":3}\n", File.ReadAllText(path));
        // Setting the entry aside is not a rotation: the older generation keeps its line.
        Assert.Equal("{\"n\":1}\n", File.ReadAllText(JournalFile.OldPath(path)));
    }

    [Theory]
    [MemberData(nameof(ForeignEntry.Every), MemberType = typeof(ForeignEntry))]
    public void Preferences_that_are_no_file_of_ours_are_set_aside_with_one_line_and_then_saved(string entry)
    {
        var path = Path.Combine(DataFolder, PreferenceFile.FileName);
        ForeignEntry.Put(entry, path);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(9, Prefs.GetInt("count", 9));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        Assert.EndsWith($"The file is kept as {path}.damaged.", Assert.Single(TakeErrors()).Text);

        Prefs.SetInt("count", 3);
        // Makes the value come from the saved file and not from memory.
        Restart();
        Assert.Equal(3, Prefs.GetInt("count"));
    }
}
