using Core.Data;
using Engine.Desktop;
using Engine.Desktop.Tests;
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Desktop.Tests;

/// <summary>
/// Values in a save that the game could never have written, as a hand or a tool leaves them: the executable holds each
/// to what it could have written, says so in one line, keeps the file as it was, and plays and saves on.
/// </summary>
public sealed class LoadedValuesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tumblix-test-").FullName;

    private string SavePath => Path.Combine(_folder, "tumblix.sav");

    private string LogPath => Path.Combine(_folder, LogFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DisplayFact]
    public void Progress_past_every_course_of_its_mode_is_held_to_the_last_checkpoint()
    {
        var pogo = WriteSave(
            universe => [universe.GameModeManager, universe.GameModeManager.GameModes.Single(IsPogo)],
            ("TotalPoint", int.MaxValue),
            ("CheckPoint", int.MaxValue - 1)
        );

        var line = PlayAndSave();

        Assert.Contains("TotalPoint of Pogo was 2147483647, which the game never writes, and is taken as 25", line);
        Assert.Contains("CheckPoint of Pogo was 2147483646, which the game never writes, and is taken as 24", line);
        var saved = Saved(pogo);
        Assert.Equal((25, 24), (saved.Get("TotalPoint", 0), saved.Get("CheckPoint", 0)));

        static bool IsPogo(GameModeCSO mode) => mode.Name == ModeNames.Pogo;
    }

    [DisplayFact]
    public void A_time_to_come_is_held_to_the_time_of_the_load()
    {
        var farOff = new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;
        var rewards = WriteSave(universe => [universe.TimeRewardManager], ("LastClaim", farOff));

        var line = PlayAndSave();

        Assert.Contains($"LastClaim of Play-time rewards was {farOff}, which the game never writes", line);
        // Taken at the load, long before the file was last written.
        Assert.InRange(Saved(rewards).Get("LastClaim", 0L), 1, File.GetLastWriteTimeUtc(SavePath).Ticks);
    }

    /// <summary>
    /// Writes the save of a first start, as the game's own writer does, with values of one asset changed.
    /// </summary>
    /// <param name="asset">The asset, after the assets above it from the top of the save.</param>
    /// <returns>The keys of the nodes down to the asset's.</returns>
    private string[] WriteSave(Func<Universe, ComposedSO[]> asset, params (string Key, object Value)[] values)
    {
        string[] path = [];
        using var world = new World(new WorldOptions { DataFolder = _folder });
        world.Run(() =>
        {
            var universe = UniverseCatalogue.Create();
            universe.Setup();
            universe.SavePersistentData(universe.DataStorage.Data);
            path = [.. asset(universe).Select(owner => owner.Key)];
            var node = NodeAt(universe.DataStorage.Data, path);
            foreach (var (key, value) in values)
                node.Set(key, value);
            universe.Save();
        });
        return path;
    }

    /// <summary>Plays from the save to the home screen and to its next autosave, and stops the game.</summary>
    /// <returns>The one error that it logged.</returns>
    private string PlayAndSave()
    {
        var written = File.ReadAllBytes(SavePath);
        using var game = ExecutableTests.Play(_folder);
        game.Await(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(ExecutableTests.HomeReached));
        // The copy kept aside is the file's second name, so the save itself can go.
        File.Delete(SavePath);
        game.Await(() => File.Exists(SavePath));
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        var line = Assert.Single(File.ReadLines(LogPath), line => line.Contains("[Error]"));
        Assert.EndsWith($"is kept as {SavePath}.damaged", line);
        Assert.Equal(written, File.ReadAllBytes($"{SavePath}.damaged"));
        return line;
    }

    private PersistentData Saved(string[] path) =>
        NodeAt(new PersistentDataStorage(SavePath, new BinarySerializer()).Data, path);

    private static PersistentData NodeAt(PersistentData root, string[] path) =>
        path.Aggregate(
            root,
            (node, key) => node.Get<PersistentData?>(key, null) ?? throw new KeyNotFoundException(key)
        );
}
