/*
 * Checks that preferences survive a restart and that writing a file replaces it whole or not at
 * all. The tests write into the data folder of the test world, then look at the values read back
 * and at the files that are left there. Restart stands between writing and reading where a value
 * must come from the disk.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class StorageTests : WorldTest
{
    [Fact]
    public void Preferences_keep_their_kind_across_a_restart()
    {
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetString("name", "Zoë");
        Restart();
        Assert.Equal((3, 0.1f, "Zoë"), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        // A value of another kind counts as missing, so the default is returned.
        Assert.Equal(-1, Prefs.GetInt("name", -1));
    }

    [Theory]
    [InlineData("\0\u0001 garbage")]
    [InlineData("[1]")]
    [InlineData("""{"count": {"int": 3}, "other": {"int": 1.5}}""")]
    public void Damaged_preferences_are_set_aside_and_the_defaults_apply(string content)
    {
        var path = Path.Combine(DataFolder, PreferenceFile.FileName);
        SafeFile.Write(path, content);
        // In the third case count alone would read as 3, but the 1.5 stored as an int spoils the
        // whole file, so the default of 9 applies.
        Assert.Equal(9, Prefs.GetInt("count", 9));
        Assert.Contains(PreferenceFile.FileName, Assert.Single(TakeErrors()).Text);

        Restart();
        Assert.False(Prefs.HasKey("count"));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_write_removes_the_staging_files_of_dead_processes_and_no_others()
    {
        var living = Process.GetProcesses().Min(process => process.Id);
        // Kept are the staging file of another target, that of a running process and one with no
        // process number in its name. No process is expected to have the highest int as its
        // number.
        string[] kept = [$"other.{int.MaxValue}.tmp", $"save.{living}.tmp", "save.notes.tmp"];
        foreach (var name in kept.Append($"save.{int.MaxValue}.tmp"))
            SafeFile.Write(Path.Combine(DataFolder, name), "half a sa");

        SafeFile.Write(Path.Combine(DataFolder, "save"), "good");

        Assert.Equivalent(kept.Append("save"), Directory.GetFiles(DataFolder).Select(Path.GetFileName), strict: true);
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_file_and_nothing_else()
    {
        var path = Path.Combine(DataFolder, "save");
        SafeFile.Write(path, "good");
        Assert.Throws<IOException>(() =>
            SafeFile.Write(
                path,
                stream =>
                {
                    // The write fails with one byte already out, so a half-written file has to be
                    // cleaned up.
                    stream.WriteByte(1);
                    throw new IOException();
                }
            )
        );
        // Single also proves that no staging file was left beside the good one.
        Assert.Equal("good", File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder))));
    }
}
