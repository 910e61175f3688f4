/*
 * Checks that saves survive kills, unwritable folders and damaged files. Each case runs the
 * playtest tool in a scratch folder of its own, then compares the files left there, the numbers or
 * stages reported and the complaints printed. Folders are separate because many runs go side by
 * side, and all lie under one root that is disposed of at the end.
 */
using static Playtest.Tests.Saves;

namespace Playtest.Tests;

public sealed class NothingIsLostTests : IDisposable
{
    private readonly ScratchFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Fact]
    public async Task After_each_of_a_hundred_kills_the_next_start_reads_the_old_save_or_the_new_one()
    {
        // Ten folders are worked on side by side with ten kills each, which makes the hundred.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => KillRepeatedly(NewFolder(), times: 10)));

        static async Task KillRepeatedly(string folder, int times)
        {
            var saved = 0;
            // Waits for 2 lines before the first kill and 11 before the tenth, so the kills land
            // at different points of the work.
            for (var kill = 0; kill < times; kill++)
                saved = Check(
                    await PlaytestProcess.KillAfter(2 + kill, "saves", "--data-dir", folder, "--count", int.MaxValue)
                );
            // The run after the last kill checks what that kill left behind.
            Check(await SaveIn(folder));
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));

            // The kill may have come after a file was replaced and before that was reported.
            int Check(PlaytestResult run)
            {
                Assert.Empty(run.Complaints);
                var numbers = Numbers(run);
                // With 5 as the last number reported, the next start may find 5 or 6. Less means a
                // lost save.
                Assert.All(numbers[..2], found => Assert.InRange(found, saved, saved + 1));
                // The run must also get further than the last one, or the loop would prove
                // nothing.
                Assert.True(numbers[^1] > saved, run.Output);
                return numbers[^1];
            }
        }
    }

    [LinuxFact(fillsDisk: true)]
    public Task On_a_full_disk_play_goes_on_and_the_last_good_save_stays() =>
        PlayObstructed(Obstruction.FullDisk, "No space left");

    [LinuxFact]
    public Task In_a_read_only_folder_play_goes_on_and_the_last_good_save_stays() =>
        PlayObstructed(Obstruction.ReadOnlyFolder, "denied");

    [Fact]
    public async Task Garbage_in_any_file_is_reported_and_kept_and_the_game_is_played()
    {
        var sound = NewFolder();
        await SaveIn(sound);
        // A fixed seed gives the same noise in each run of the test.
        var random = new RandomSource(1);
        byte[] noise = [.. Enumerable.Range(0, 4096).Select(_ => (byte)random.Range(0, 256))];

        await Task.WhenAll(
            from file in (string[])[Save, Preferences, "settings.json", "remote-config.json"]
            from garbage in (byte[][])[noise, Truncated(file)]
            select PlayWith(file, garbage)
        );

        // The two saved files are real ones without their last 20 bytes. The others get the start
        // of a JSON object that breaks off, which can't be parsed.
        byte[] Truncated(string file) =>
            file is Save or Preferences ? File.ReadAllBytes(Path.Combine(sound, file))[..^20] : [.. """{"a"""u8];

        async Task PlayWith(string file, byte[] garbage)
        {
            var folder = NewFolder();
            SafeFile.Write(Path.Combine(folder, file), garbage);

            var run = await PlayTo(checkpoint: 1, folder);

            Assert.Equal((1, 1), (run.Stages[0].LastCheckpoint, run.Stages[0].Errors));
            Assert.Contains(file, run.Complaints);
            // The pattern also matches longer names that begin with the file's, so the garbage may
            // have been kept under another name.
            Assert.Contains(
                Directory.GetFiles(folder, $"{file}*"),
                kept => File.ReadAllBytes(kept).SequenceEqual(garbage)
            );
        }
    }

    private static int[] Numbers(PlaytestResult run) =>
        [.. run.Output.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    private static Task<PlaytestResult> PlayTo(int checkpoint, string folder, params string[] under) =>
        PlaytestProcess.RunUnder(
            under,
            "finish",
            "--mode",
            ModeNames.VaroDovavur,
            "--data-dir",
            folder,
            "--quit-at",
            checkpoint
        );

    /// <summary>
    /// The first run is unhindered and leaves a good save at checkpoint 1. The second plays on to 4
    /// under the obstruction, must complain about the save file with the given reason, and must
    /// leave that file the same to the byte.
    /// </summary>
    private async Task PlayObstructed(Func<string, string[]> obstruct, string reason)
    {
        var folder = NewFolder();
        (await PlayTo(checkpoint: 1, folder)).AssertUnfinished();
        var lastGood = File.ReadAllBytes(Path.Combine(folder, Save));

        var run = await PlayTo(checkpoint: 4, folder, obstruct(folder));

        Assert.Contains(run.Complaints.Split('\n'), line => line.Contains(Save) && line.Contains(reason));
        // Starting at 1 shows that the save could still be read, and ending at 4 that failed
        // writes did not stop play.
        Assert.Equal((1, 4), (run.Stages[0].FirstCheckpoint, run.Stages[0].LastCheckpoint));
        Assert.Equal(lastGood, File.ReadAllBytes(Path.Combine(folder, Save)));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    private string NewFolder() =>
        Directory.CreateDirectory(Path.Combine(_root.Path, Path.GetRandomFileName())).FullName;
}
