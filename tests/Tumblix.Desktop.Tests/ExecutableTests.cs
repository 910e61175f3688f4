/*
 * Runs the built game as a process and checks from outside how it starts, refuses, saves and ends,
 * by its exit code, its two output streams, its log and its save. The tests that reach the home
 * screen learn of it by polling the log, then act on the game by a signal or through its window,
 * and read the exit code before the final checks. Where a save must be shown to be new, the old
 * one is deleted first. Play, Options and HomeReached also serve the other test classes that start
 * the game.
 */
using System.Diagnostics;
using Engine.Desktop;
using Engine.Desktop.Tests;

namespace Tumblix.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private const string SaveName = "tumblix.sav";
    internal const string HomeReached = "LoadSceneCompleted";

    /// <summary>The software driver's longest side for a window's buffer.</summary>
    private const int DriverLimit = 16384;

    private readonly string _folder = Directory.CreateTempSubdirectory("tumblix-test-").FullName;

    private string LogPath => Path.Combine(_folder, LogFile.FileName);

    /// <summary>
    /// Read from disk at each use, so that a wait can poll it. Until the game has made its log,
    /// this is empty rather than an error.
    /// </summary>
    private string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each row gives the exit code, the start of an expected line and the options: 0 for a
    /// question that is answered, 1 for an option that is refused. The width in the last row is
    /// beyond the range of an int, which ends at 2147483647.
    /// </summary>
    [Theory]
    [InlineData(0, "Usage:", "--help")]
    [InlineData(0, "1.0", "--version")]
    [InlineData(1, "Usage:", "--fullscreen")]
    [InlineData(1, "Usage:", "--size")]
    [InlineData(1, "Usage:", "--size", "1280")]
    [InlineData(1, "Usage:", "--size", "100x100")]
    [InlineData(1, "Usage:", "--size", "99999999999x720")]
    public void A_question_or_a_bad_option_is_answered_without_starting_the_game(
        int exitCode,
        string answer,
        params string[] options
    )
    {
        using var game = new GameProcess(["--data-dir", _folder, .. options]);
        Assert.Equal(exitCode, game.AwaitExit());
        // The usage text is expected on standard output even when an option is refused.
        Assert.Contains(game.Output, line => line.StartsWith(answer));
        // Not even a lock or a log may be left behind.
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    [DisplayFact]
    public void With_no_display_it_says_so_in_one_line() =>
        AssertRefusesToOpen("there is no display", "--unset=DISPLAY", "--unset=WAYLAND_DISPLAY");

    [DisplayFact]
    public void With_too_old_a_driver_it_says_so_in_one_line() =>
        AssertRefusesToOpen("OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1");

    [DisplayFact]
    public void Ctrl_C_saves_and_exits_cleanly_after_a_quiet_run_with_no_sound_device_and_no_OpenGL_error()
    {
        // A background job inherits an ignored SIGINT. Mesa prints every OpenGL error when asked to debug.
        using var game = Play(
            _folder,
            "--default-signal=INT",
            "ALSA_CONFIG_PATH=/dev/null",
            "PULSE_SERVER=none",
            "MESA_DEBUG=1"
        );
        game.Await(() => LogText.Contains(HomeReached));
        var save = Path.Combine(_folder, SaveName);
        // With the earlier save gone, the one found after the exit must have been written since.
        File.Delete(save);

        game.Signal("INT");
        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(save));
        // Mesa's debug messages would come out on one of these streams, so silence on both also
        // stands for no OpenGL error.
        Assert.Empty(game.Output.Concat(game.Complaints));
        Assert.Single(File.ReadLines(LogPath), line => line.Contains("no sound device"));
        Assert.DoesNotContain("[Error]", LogText);
    }

    [DisplayFact]
    public void Closing_the_window_saves_and_exits_cleanly()
    {
        using var game = Play(_folder);
        game.Await(() => LogText.Contains(HomeReached));
        var save = Path.Combine(_folder, SaveName);
        File.Delete(save);

        CloseButton.Press(game.Id);
        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(save));
        Assert.Contains("Shutting down.", LogText);
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_written_is_reported_once_and_the_game_runs_without_it()
    {
        // Below a file, since permissions would not stop an administrator.
        var obstacle = Path.Combine(_folder, "file");
        SafeFile.Write(obstacle, "");
        using var game = Play(Path.Combine(obstacle, "data"));
        game.Await(() => game.Complaints.Any(IsAboutTheSave));

        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.StartsWith($"Nothing can be saved in {obstacle}", game.Complaints.First());
        Assert.Single(game.Complaints, IsAboutTheSave);

        static bool IsAboutTheSave(string line) => line.Contains(SaveName);
    }

    [DisplayFact]
    public void A_second_copy_on_the_same_folder_says_so_and_writes_nothing_and_a_killed_one_blocks_nothing()
    {
        using (var first = Play(_folder))
        {
            first.Await(() => LogText.Contains(HomeReached) && File.Exists(Path.Combine(_folder, SaveName)));
            // Held still, so that whatever changes in the folder meanwhile is the second copy's doing.
            first.Signal("STOP");
            var before = Snapshot();

            using var second = Play(_folder);
            Assert.Equal(1, second.AwaitExit());
            Assert.Equal($"Tumblix is already running on {_folder}.", Assert.Single(second.Complaints));
            Assert.Empty(second.Output);
            Assert.Equal(before, Snapshot());
            first.Signal("KILL");
            // A stopped process can still be killed, and waiting for its end makes sure that the
            // third copy does not meet it alive.
            first.AwaitExit();
        }

        // The first copy's log already holds the awaited text and would end the next wait at once.
        File.Delete(LogPath);
        using var third = Play(_folder);
        third.Await(() => LogText.Contains(HomeReached));
        third.Signal("TERM");
        Assert.Equal(0, third.AwaitExit());

        // Takes path, time of last write and length, so a file that is added, removed or written
        // again makes the two arrays differ.
        string[] Snapshot() =>
            [
                .. Directory
                    .GetFiles(_folder)
                    .Order()
                    .Select(path => $"{path} {File.GetLastWriteTimeUtc(path).Ticks} {new FileInfo(path).Length}"),
            ];
    }

    /// <summary>
    /// A side of 32767 is over the limit of 16384 and must be logged as reduced exactly once, while
    /// 16384 is just at the limit and must not be logged.
    /// </summary>
    [DisplayTheory]
    [InlineData(32767, false)]
    [InlineData(32767, true)]
    [InlineData(16384, true)]
    public void A_window_larger_than_the_driver_can_draw_is_made_smaller_and_the_game_plays_and_saves_on(
        int side,
        bool atHome
    )
    {
        using var game = Play(_folder);
        // Otherwise as soon as the window is there, while the game loads.
        if (atHome)
            game.Await(() => LogText.Contains(HomeReached));
        var save = Path.Combine(_folder, SaveName);
        foreach (var window in Xdotool.WindowsOf(game.Id))
            Xdotool.Run("windowsize", $"{window}", $"{side}", $"{side}");
        game.Await(() => LogText.Contains(HomeReached));
        // Only a save made after the resize can end the next wait, which shows that the game still
        // plays.
        File.Delete(save);
        // The autosave comes every ten seconds of game time, after the home screen is reached.
        game.Await(() => File.Exists(save));

        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("Shutting down.", LogText);
        Assert.DoesNotContain("[Error]", LogText);
        var shrunk = File.ReadLines(LogPath).Where(line => line.Contains("more than the driver can draw")).ToList();
        Assert.Equal(side > DriverLimit ? 1 : 0, shrunk.Count);
    }

    /// <summary>
    /// The environment entries become arguments of env, so they can be settings such as
    /// MESA_DEBUG=1 as well as options such as --unset=DISPLAY.
    /// </summary>
    internal static GameProcess Play(string folder, params string[] environment) => new(Options(folder), environment);

    internal static string[] Options(string folder) => ["--data-dir", folder, "--size", "320x240"];

    /// <summary>
    /// The game has to end by itself, with its reason in a single line on standard error, so no
    /// signal is sent here.
    /// </summary>
    private void AssertRefusesToOpen(string reason, params string[] environment)
    {
        using var game = Play(_folder, environment);
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Complaints));
        Assert.Empty(game.Output);
    }
}
