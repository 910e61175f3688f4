/*
 * Exercises LogFile on a real folder, from the normal case to places where it can't write. Most
 * tests open a LogFile, write through the static Log and dispose it, then compare the files, the
 * fallback writer or the errors taken from the world. ForeignEntry puts a folder, pipe or device
 * where a log file should go, and FullDisk makes the fallback fail as well.
 */
using System.Text;

namespace Engine.Desktop.Tests;

public sealed class LogFileTests : WorldTest
{
    [Fact]
    public void Lines_are_on_disk_at_once_and_the_previous_run_is_kept()
    {
        // The first log must be disposed before the second opens, since opening the second is what
        // turns the first into the previous file.
        using (new LogFile(DataFolder))
            Log.Info("first run");

        using var log = new LogFile(DataFolder);
        Log.Warning("second run");

        Assert.EndsWith("[Info] first run", Read(LogFile.PreviousFileName));
        // The second log is still open here, so its line has reached the disk without waiting for
        // a dispose.
        Assert.EndsWith("[Warning] second run", Read(LogFile.FileName));
    }

    [Fact]
    public void With_a_folder_that_cannot_be_written_each_error_goes_to_the_fallback_once()
    {
        var blocked = Path.Combine(DataFolder, "a file, not a folder");
        // A plain file stands where the folder should be, so no log can be created beneath it.
        SafeFile.Write(blocked, "");
        var fallback = new StringWriter();

        using (new LogFile(blocked, fallback))
        {
            Log.Warning("chatter");
            Log.Error("not saved");
            Log.Error("not saved");
        }
        TakeErrors();

        // The fallback gets one line naming the blocked path and one for the error logged twice;
        // the warning is left out.
        Assert.Collection(
            fallback.ToString().TrimEnd().Split(Environment.NewLine),
            line => Assert.Contains(blocked, line),
            line => Assert.EndsWith("[Error] not saved", line)
        );
    }

    [Fact]
    public void A_folder_where_the_log_goes_is_named_as_what_blocks_the_log_alone()
    {
        ForeignEntry.Put(ForeignEntry.Folder, Path.Combine(DataFolder, LogFile.FileName));
        // The older name is blocked too, so the folder can't be set aside under it, yet the
        // message must name the current log as the obstacle.
        ForeignEntry.Put(ForeignEntry.Folder, Path.Combine(DataFolder, LogFile.PreviousFileName));
        var fallback = new StringWriter();

        using (new LogFile(DataFolder, fallback)) { }

        Assert.StartsWith(
            $"The log cannot be kept in {DataFolder}: {LogFile.FileName} is a folder, not a file.",
            fallback.ToString()
        );
    }

    [Theory]
    [InlineData(ForeignEntry.Pipe, "a pipe")]
    [InlineData(ForeignEntry.Device, "a device")]
    public void A_pipe_or_a_device_where_the_log_goes_is_set_aside_with_one_line(string entry, string kind)
    {
        ForeignEntry.Put(entry, Path.Combine(DataFolder, LogFile.FileName));

        using (new LogFile(DataFolder))
            Log.Info("logged");

        // The entry is moved to the previous file's name, which frees the log's own name, and the
        // move is reported as a single error.
        Assert.Equal(
            $"Could not write {Path.Combine(DataFolder, LogFile.FileName)}, so the log starts anew: "
                + $"{LogFile.FileName} is {kind}, not a file. "
                + $"It is kept as {Path.Combine(DataFolder, LogFile.PreviousFileName)}.",
            Assert.Single(TakeErrors()).Text
        );
        Assert.EndsWith("[Info] logged", Read(LogFile.FileName));
    }

    [Fact]
    public void Where_neither_the_log_nor_its_fallback_can_be_written_logging_throws_nothing()
    {
        ForeignEntry.Put(ForeignEntry.Folder, Path.Combine(DataFolder, LogFile.FileName));

        using (new LogFile(DataFolder, new FullDisk()))
        {
            Log.Error("not saved");
            Log.Error("not saved either");
        }

        // Just the two logged errors are counted, so the failed writes neither throw nor add
        // errors of their own.
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void A_flood_of_lines_does_not_fill_the_disk()
    {
        // Ten such lines come to about MaxBytes, so the other ten of the twenty must not be in the
        // file.
        var line = new string('x', LogFile.MaxBytes / 10);
        using (new LogFile(DataFolder))
            for (var i = 0; i < 20; i++)
                Log.Info(line);

        Assert.Equal(10, File.ReadLines(Path.Combine(DataFolder, LogFile.FileName)).Count());
    }

    /// <summary>A standard error that goes to a full disk.</summary>
    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter's other Write and WriteLine overloads end up here by default, so this one
        /// override makes text output fail.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }

    private string Read(string name)
    {
        using var reader = new StreamReader(SafeFile.OpenToRead(Path.Combine(DataFolder, name)));
        return reader.ReadToEnd().TrimEnd();
    }
}
