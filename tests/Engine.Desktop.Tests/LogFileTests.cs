namespace Engine.Desktop.Tests;

public sealed class LogFileTests : WorldTest
{
    [Fact]
    public void Lines_are_on_disk_at_once_and_the_previous_run_is_kept()
    {
        using (new LogFile(DataFolder))
            Log.Info("first run");

        using var log = new LogFile(DataFolder);
        Log.Warning("second run");

        Assert.EndsWith("[Info] first run", Read(LogFile.PreviousFileName));
        Assert.EndsWith("[Warning] second run", Read(LogFile.FileName));
    }

    [Fact]
    public void With_a_folder_that_cannot_be_written_the_lines_go_to_the_fallback()
    {
        var blocked = Path.Combine(DataFolder, "a file, not a folder");
        File.WriteAllText(blocked, "");
        var fallback = new StringWriter();

        using (new LogFile(blocked, fallback))
            Log.Warning("still heard");

        Assert.Contains(blocked, fallback.ToString());
        Assert.Contains("[Warning] still heard", fallback.ToString());
    }

    private string Read(string name)
    {
        using var reader = new StreamReader(
            File.Open(Path.Combine(DataFolder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd().TrimEnd();
    }
}
