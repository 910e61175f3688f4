using System.Text;

namespace Engine.Tests;

/// <summary>
/// A journal killed at any step of an append or a rotation: the files it leaves hold every line that was written, and
/// each of their lines reads.
/// </summary>
public sealed class JournalFileTests : IDisposable
{
    /// <summary>Four lines.</summary>
    private const int MaxBytes = 32;

    private readonly string _folder = Directory.CreateTempSubdirectory("tumblix-journal-").FullName;

    private string Path => System.IO.Path.Combine(_folder, "events.jsonl");
    private string OldPath => JournalFile.OldPath(Path);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The files as a kill at each step leaves them: the lines each holds, and a torn line.</summary>
    [Theory]
    [InlineData("before the rotation", "1 2", "3 4 5 6", "")]
    [InlineData("after setting the full file aside", "3 4 5 6", null, "")]
    [InlineData("in mid-write of the first line after the rotation", "3 4 5 6", "", "{\"n\":")]
    [InlineData("in mid-write of a line with no rotation", "1 2", "3 4", "{\"n\":5")]
    [InlineData("in mid-write of the line that filled the file", "1 2", "3 4 5 6", "{\"n\":")]
    public void A_kill_at_any_step_loses_no_written_line_and_leaves_every_line_readable(
        string step,
        string old,
        string? current,
        string torn
    )
    {
        SafeFile.Write(OldPath, Lines(old));
        if (current is not null)
            SafeFile.Write(Path, Lines(current) + torn);

        JournalFile.Append(Path, Encoding.UTF8.GetBytes(Line(7)), MaxBytes);

        var kept = ReadAll();
        Assert.True(kept.All(n => n > 0), $"A line that does not read was left {step}.");
        Assert.Equal(7, kept[^1]);
        // Lines 1 and 2 are the generation before the full file, which a rotation drops.
        var written = $"{old} {current}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
        Assert.Subset(kept.ToHashSet(), written.Where(n => n >= 3).ToHashSet());
    }

    [Fact]
    public void A_full_journal_is_set_aside_whole_in_place_of_the_last_one_set_aside()
    {
        for (var n = 1; n <= 9; n++)
            JournalFile.Append(Path, Encoding.UTF8.GetBytes(Line(n)), MaxBytes);

        Assert.Equal(Lines("5 6 7 8"), File.ReadAllText(OldPath));
        Assert.Equal(Lines("9"), File.ReadAllText(Path));
    }

    [Fact]
    public void Each_line_reaches_the_system_before_the_append_returns_and_none_waits_for_the_disk()
    {
        var forcedFlushes = 0;
        for (var n = 1; n <= 6; n++)
        {
            JournalFile.Append(Path, Encoding.UTF8.GetBytes(Line(n)), MaxBytes, path => new Watched(path, Count));
            Assert.Equal(Line(n), $"{File.ReadLines(Path).Last()}\n");
        }

        Assert.Equal(0, forcedFlushes);
        Assert.Equal(Lines("1 2 3 4"), File.ReadAllText(OldPath));

        void Count(bool flushToDisk) => forcedFlushes += flushToDisk ? 1 : 0;
    }

    private static string Line(int n) => $"{{\"n\":{n}}}\n";

    private static string Lines(string numbers) =>
        string.Concat(numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => Line(int.Parse(n))));

    /// <summary>A journal's stream as the journal opens it, which tells of each flush.</summary>
    private sealed class Watched(string path, Action<bool> flushed)
#pragma warning disable RS0030 // The journal's own way of opening its file, so that the writes are those it makes.
        : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)
#pragma warning restore RS0030
    {
        public override void Flush(bool flushToDisk)
        {
            flushed(flushToDisk);
            base.Flush(flushToDisk);
        }
    }

    /// <summary>Every line of both files, the old first; a line that does not read counts as 0.</summary>
    private int[] ReadAll() =>
        [
            .. new[] { OldPath, Path }
                .Where(File.Exists)
                .SelectMany(File.ReadLines)
                .Select(line => line.StartsWith("{\"n\":") && line.EndsWith('}') ? int.Parse(line[5..^1]) : 0),
        ];
}
