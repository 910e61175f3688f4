using System.Runtime.InteropServices;
using Engine.Desktop;
using Pellar.Local;
using Tumblix.Content;

namespace Tumblix.Desktop;

/// <summary>Wires the game to a window and a data folder, plays it, and shuts it down in order.</summary>
internal static class Launcher
{
    private const string Title = "Tumblix";

    private static string Version => typeof(Launcher).Assembly.GetName().Version!.ToString(fieldCount: 2);

    /// <returns>The exit code.</returns>
    public static int Play(string dataFolder, Vector2Int? windowSize)
    {
        // First of all, so that no signal ends the game by its default action once anything is written.
        using var stop = new StopSignals();

        // Before anything is written, the log included: the copy that runs already owns all of it.
        using var folder = FolderLock.Take(dataFolder, out var refusal);
        if (folder is null)
        {
            LogFile.Complain(
                refusal is null
                    ? $"{Title} is already running on {dataFolder}."
                    : $"{Title} cannot lock {dataFolder} for itself: {refusal}"
            );
            return 1;
        }

        using var log = new LogFile(dataFolder);
        Log.Info($"{Title} {Version} on {RuntimeInformation.OSDescription}.");
        using var world = new World(
            new WorldOptions
            {
                DataFolder = dataFolder,
                Version = Version,
                Identifier = "tumblix",
                ClaimDataFolder = folder.Claim,
            }
        );
        using var host = new DesktopHost(
            world,
            new WindowOptions
            {
                Title = Title,
                Size = windowSize,
                PaintIcon = AppIcon.Paint,
            }
        );
        world.Run(StartGame);
        try
        {
            host.Run(stop.Token);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
        Log.Info("Shutting down.");
        return 0;
    }

    private static void StartGame() => TumblixGame.Launch(cards => LocalServices.Install(cards));
}
