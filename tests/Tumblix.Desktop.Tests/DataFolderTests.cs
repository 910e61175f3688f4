/*
 * Starts the real game on a data folder prepared with obstacles, such as pipes, devices, links, a
 * read-only mount or a full disk, and checks what it prints, logs and leaves there. A game that
 * should play on is watched by polling the folder or its complaints until the awaited state shows,
 * then gets a TERM signal and must exit with 0. A game that should refuse must end by itself with
 * 1. The log is searched for errors only after the exit, when nothing more is written to it.
 */
using Engine.Desktop;
using Engine.Desktop.Tests;

namespace Tumblix.Desktop.Tests;

/// <summary>What the executable finds in its data folder, and what it has written there when it is stopped early.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string SaveName = "tumblix.sav";
    private const string LockName = "tumblix.lock";

    /// <summary>A link at the lock's name to where nothing is yet, outside the data folder.</summary>
    private const string LinkOutside = "link";

    /// <summary>So that a game that went on would stop at its window.</summary>
    private static readonly string[] WithoutDisplay = ["--unset=DISPLAY", "--unset=WAYLAND_DISPLAY"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder.
    /// </summary>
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
        // Reaching home is not enough: the wait also needs a regular file with content at the
        // save's path.
        game.Await(() => HasReachedHome() && IsSmallFile(save));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.EndsWith($"is kept as {save}.damaged", Assert.Single(Errors()));
    }

    [DisplayFact]
    public void Side_files_that_are_no_files_of_ours_cost_a_line_each_and_the_game_plays_and_saves()
    {
        // These have to stand in ordinal order, because the names found in the error lines are
        // sorted that way before the comparison.
        string[] named = [LogFile.FileName, "preferences.json", "remote-config.json", "settings.json"];
        ForeignEntry.Put(ForeignEntry.Pipe, LogPath);
        ForeignEntry.Put(ForeignEntry.Pipe, Path.Combine(_folder, named[1]));
        ForeignEntry.Put(ForeignEntry.Pipe, Path.Combine(_folder, named[2]));
        ForeignEntry.Put(ForeignEntry.Device, Path.Combine(_folder, named[3]));
        ForeignEntry.Put(ForeignEntry.Device, Path.Combine(_folder, LogFile.PreviousFileName));

        using var game = ExecutableTests.Play(_folder);
        game.Await(() => HasReachedHome() && IsSmallFile(Path.Combine(_folder, SaveName)));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        // Single throws for a line that names none of the four or more than one, so only four
        // lines, one for each name, can pass.
        Assert.Equal(named, Errors().Select(line => named.Single(line.Contains)).Order(StringComparer.Ordinal));
        Assert.True(IsSmallFile(Path.Combine(_folder, named[1])));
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
        // Each line is cut down to its end from "is kept as", which leaves the wording before it
        // open. A line without these words gives the index -1 and throws.
        Assert.Equal(
            journals.Select(journal => $"is kept as {journal}.damaged"),
            Errors()
                .Select(line => line[line.IndexOf("is kept as ", StringComparison.Ordinal)..])
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// A plain theory that needs no display, since the game has to give up at the lock, before it
    /// would open a window.
    /// </summary>
    [Theory]
    [InlineData(ForeignEntry.Folder, "a folder")]
    [InlineData(ForeignEntry.Pipe, "a pipe")]
    [InlineData(ForeignEntry.Device, "a device")]
    [InlineData(LinkOutside, "a link")]
    public void A_lock_that_cannot_be_taken_in_a_folder_that_can_be_written_stops_the_game_with_one_line(
        string entry,
        string kind
    )
    {
        var data = Path.Combine(_folder, "data");
        var outside = Path.Combine(_folder, "outside");
        var lockPath = Path.Combine(data, LockName);
        if (entry == LinkOutside)
        {
            Directory.CreateDirectory(data);
            File.CreateSymbolicLink(lockPath, outside);
        }
        else
            ForeignEntry.Put(entry, lockPath);

        using var game = ExecutableTests.Play(data, WithoutDisplay);

        // A missing display ends the game with 1 too, so it is the message below that proves the
        // lock stopped it.
        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(
            $"Tumblix cannot lock {data} for itself: {LockName} is {kind}, not a file.",
            Assert.Single(game.Complaints)
        );
        Assert.Empty(game.Output);
        Assert.Equal([LockName], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
        // The test never creates the link's target, so a file here would mean that the game had
        // opened its lock through the link.
        Assert.False(Path.Exists(outside));
    }

    [DisplayFact]
    public void A_folder_that_was_played_in_and_is_now_read_only_plays_without_saving()
    {
        var data = Path.Combine(_folder, "data");
        // As a run leaves it.
        SafeFile.Write(Path.Combine(data, LockName), "");
        // Locals are disposed of in reverse order: the game is ended first, then the mount is
        // disposed of, and the folder is deleted last.
        using var readOnly = Mount.ReadOnly(data);

        using var game = ExecutableTests.Play(data);
        game.Await(() => game.Complaints.Any(IsAboutTheSave));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.StartsWith($"Nothing can be saved in {data}", game.Complaints.First());
        Assert.Single(game.Complaints, IsAboutTheSave);
    }

    [DisplayFact]
    public void A_game_that_started_where_it_could_not_write_takes_the_folder_before_it_saves_there()
    {
        var data = Path.Combine(_folder, "data");
        using var readOnly = Mount.ReadOnly(data);
        using var first = ExecutableTests.Play(data);
        first.Await(() => first.Complaints.Any(IsAboutTheSave));

        // On the read-only mount the game could not write a lock, so it has to take the folder
        // now, while it runs. The second copy's refusal shows that it did.
        readOnly.Remount(writable: true);
        first.Await(() => IsSmallFile(Path.Combine(data, SaveName)));
        using var second = ExecutableTests.Play(data, WithoutDisplay);

        Assert.Equal(1, second.AwaitExit());
        Assert.Equal($"Tumblix is already running on {data}.", Assert.Single(second.Complaints));
        first.Signal("TERM");
        Assert.Equal(0, first.AwaitExit());
    }

    [DisplayFact]
    public void With_the_log_and_standard_error_on_a_full_disk_the_game_plays_on_and_saves_once_there_is_room()
    {
        var data = Path.Combine(_folder, "data");
        using var disk = Mount.SmallDisk(data, kibibytes: 4096);
        // Where the log goes, so that every error is for standard error, which takes nothing either.
        ForeignEntry.Put(ForeignEntry.Folder, Path.Combine(data, LogFile.FileName));
        // This file uses up the room on the disk, and deleting it later is what gives the room
        // back.
        var filler = Path.Combine(data, "filler");
        disk.Fill(filler);

        using var game = GameProcess.ErrorsTo("/dev/full", ExecutableTests.Options(data));
        // A save is written beside its file first: a link there shows the moment that one was tried and failed.
        var tried = Path.Combine(data, "tried");
        // The shell that starts the game replaces itself by exec, so its process id is also the
        // game's and the name fits, for example tumblix.sav.1234.tmp. The link is relative and
        // leads to a file beside it that does not exist yet.
        File.CreateSymbolicLink(Path.Combine(data, $"{SaveName}.{game.Id}.tmp"), Path.GetFileName(tried));
        game.Await(() => File.Exists(tried));
        File.Delete(filler);
        game.Await(() => IsSmallFile(Path.Combine(data, SaveName)));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
    }

    [DisplayFact]
    public void A_signal_as_soon_as_anything_is_written_stops_the_game_in_order()
    {
        var folder = Path.Combine(_folder, "new");
        using var game = ExecutableTests.Play(folder);
        // The data folder is the first thing that the game writes; from then on, a signal must find it listening.
        game.AwaitAtOnce(() => Directory.Exists(folder));
        game.TerminateAtOnce();

        Assert.Equal(0, game.AwaitExit());
        // A game ended by the signal itself would leave neither this line nor an exit code of 0.
        Assert.Contains("Shutting down.", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
    }

    /// <summary>
    /// The scratch folder's name begins with tumblix-test-, so its path alone does not match: the
    /// line has to name the save.
    /// </summary>
    private static bool IsAboutTheSave(string line) => line.Contains(SaveName);

    /// <summary>
    /// Lengths from 1 to 1048575 bytes pass, while an empty file, a link or a file of 1048576 bytes
    /// does not. HasReachedHome asks this before it reads the log, because reading a pipe that
    /// nobody writes to would block the test.
    /// </summary>
    private static bool IsSmallFile(string path) =>
        SafeFile.WhyNotAFile(path) is null
        && new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 and < 1 << 20 };

    // Not before the game has put a log of its own in place of whatever stood there.
    private bool HasReachedHome() =>
        IsSmallFile(LogPath) && File.ReadAllText(LogPath).Contains(ExecutableTests.HomeReached);

    private IEnumerable<string> Errors() => File.ReadLines(LogPath).Where(line => line.Contains("[Error]"));
}
