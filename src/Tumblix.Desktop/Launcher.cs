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

    public static void Play(string dataFolder, Vector2Int? windowSize)
    {
        TumblixGame.WarmUp();
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var log = new LogFile(dataFolder);
        Log.Info($"{Title} {Version} on {RuntimeInformation.OSDescription}.");
        using var world = new World(
            new WorldOptions
            {
                DataFolder = dataFolder,
                Version = Version,
                Identifier = "tumblix",
            }
        );
        using var host = new DesktopHost(
            world,
            new WindowOptions
            {
                Title = Title,
                Size = windowSize,
                Icon = AppIcon.Paint(),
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
    }

    private static void StartGame() => TumblixGame.Launch(cards => LocalServices.Install(cards));

    // The signal only ends the frame loop; the way out is then the same as for closing the window, so the game saves.
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );
}
