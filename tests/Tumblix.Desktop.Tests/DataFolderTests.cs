using Engine.Desktop;
using Engine.Desktop.Tests;

namespace Tumblix.Desktop.Tests;

/// <summary>What the executable finds in its data folder, and what it has written there when it is stopped early.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string SaveName = "tumblix.sav";

    private readonly string _folder = Directory.CreateTempSubdirectory("tumblix-test-").FullName;

    private string LogPath => Path.Combine(_folder, LogFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DisplayTheory]
    [MemberData(nameof(ForeignEntry.Every), MemberType = typeof(ForeignEntry))]
    public void A_save_that_is_no_file_of_ours_is_kept_aside_with_one_line_and_the_next_autosave_is_written(
        string entry
    )
    {
        var save = Path.Combine(_folder, SaveName);
        ForeignEntry.Put(entry, save);

        using var game = ExecutableTests.Play(_folder);
        game.Await(() => HasReachedHome() && IsSmallFile(save));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.EndsWith($"is kept as {save}.damaged", Assert.Single(Errors()));
    }

    [DisplayFact]
    public void Side_files_that_are_no_files_of_ours_cost_a_line_each_and_the_game_plays_and_saves()
    {
        string[] named = ["preferences.json", "remote-config.json", "settings.json"];
        ForeignEntry.Put(ForeignEntry.Pipe, Path.Combine(_folder, named[0]));
        ForeignEntry.Put(ForeignEntry.Pipe, Path.Combine(_folder, named[1]));
        ForeignEntry.Put(ForeignEntry.Device, Path.Combine(_folder, named[2]));
        ForeignEntry.Put(ForeignEntry.Pipe, LogPath);
        ForeignEntry.Put(ForeignEntry.Device, Path.Combine(_folder, LogFile.PreviousFileName));

        using var game = ExecutableTests.Play(_folder);
        game.Await(() => HasReachedHome() && IsSmallFile(Path.Combine(_folder, SaveName)));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(named, Errors().Select(line => named.Single(line.Contains)).Order(StringComparer.Ordinal));
        Assert.True(IsSmallFile(Path.Combine(_folder, named[0])));
    }

    [DisplayFact]
    public void Journals_that_are_no_files_of_ours_are_kept_aside_with_a_line_each_and_the_events_are_written()
    {
        string[] journals = [Path.Combine(_folder, "analytics.jsonl"), Path.Combine(_folder, "attribution.jsonl")];
        ForeignEntry.Put(ForeignEntry.Folder, journals[0]);
        ForeignEntry.Put(ForeignEntry.Pipe, journals[1]);

        using var game = ExecutableTests.Play(_folder);
        game.Await(() => HasReachedHome() && journals.All(IsSmallFile));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(
            journals.Select(journal => $"is kept as {journal}.damaged"),
            Errors()
                .Select(line => line[line.IndexOf("is kept as ", StringComparison.Ordinal)..])
                .Order(StringComparer.Ordinal)
        );
    }

    [Theory]
    [InlineData(ForeignEntry.Folder, "a folder")]
    [InlineData(ForeignEntry.Pipe, "a pipe")]
    [InlineData(ForeignEntry.Device, "a device")]
    public void A_lock_that_cannot_be_taken_in_a_folder_that_can_be_written_stops_the_game_with_one_line(
        string entry,
        string kind
    )
    {
        ForeignEntry.Put(entry, Path.Combine(_folder, "tumblix.lock"));

        // Without a display, so that a game that went on would stop at its window.
        using var game = ExecutableTests.Play(_folder, "--unset=DISPLAY", "--unset=WAYLAND_DISPLAY");

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(
            $"Tumblix cannot lock {_folder} for itself: tumblix.lock is {kind}, not a file.",
            Assert.Single(game.Complaints)
        );
        Assert.Empty(game.Output);
        Assert.Equal(["tumblix.lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [DisplayFact]
    public void A_signal_as_soon_as_anything_is_written_stops_the_game_in_order()
    {
        var folder = Path.Combine(_folder, "new");
        using var game = ExecutableTests.Play(folder);
        // The data folder is the first thing that the game writes; from then on, a signal must find it listening.
        while (!Directory.Exists(folder) && !game.HasExited) { }
        game.TerminateAtOnce();

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("Shutting down.", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
    }

    private static bool IsSmallFile(string path) =>
        SafeFile.WhyNotAFile(path) is null
        && new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 and < 1 << 20 };

    // Not before the game has put a log of its own in place of whatever stood there.
    private bool HasReachedHome() =>
        IsSmallFile(LogPath) && File.ReadAllText(LogPath).Contains(ExecutableTests.HomeReached);

    private IEnumerable<string> Errors() => File.ReadLines(LogPath).Where(line => line.Contains("[Error]"));
}
