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

    private string Read(string name)
    {
        using var reader = new StreamReader(
            File.Open(Path.Combine(DataFolder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd().TrimEnd();
    }
}
