using System.Collections.Concurrent;
using System.Diagnostics;
using Pellar;
using Pellar.Local;

namespace Playtest;

/// <summary>One run of the real game, from boot to shutdown, stepped frame by frame on a clock of its own.</summary>
internal sealed class GameSession : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Time.PhysicsDelta);

    private readonly SessionOptions _options;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Stopwatch _realTime = new();
    private TimeSpan _played;

    /// <param name="openWindow">Opens a window on the world when the options ask for one; with none, none is.</param>
    public GameSession(SessionOptions options, Func<World, SessionOptions, ISessionWindow>? openWindow = null)
    {
        _options = options;
        Log.Written += Record;
        World = new World(
            new WorldOptions
            {
                DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tumblix-playtest-").FullName,
                Seed = options.Seed,
                Clock = Clock,
                DeviceId = "playtest",
            }
        );
        if (options.WindowSize is not null && openWindow is not null)
            View = openWindow(World, options);
        Launch(browser: null);
    }

    /// <summary>Launches the game in a world whose owner watches the log and shuts it down, as a test does.</summary>
    public GameSession(World world, ManualClock clock, IBrowser browser)
    {
        (World, Clock) = (world, clock);
        _options = new() { Seed = world.Options.Seed ?? 0, DataFolder = world.Options.DataFolder };
        Launch(browser);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public int Seed => _options.Seed;
    public World World { get; }

    /// <summary>Where the frames are shown, if anywhere.</summary>
    public ISessionWindow? View { get; }
    public ManualClock Clock { get; } = new();
    public Keyboard Keys { get; } = new();

    /// <summary>The cost of the game's own part of the latest frame.</summary>
    public Cost LatestStep { get; private set; }

    /// <summary>There from the first frame on.</summary>
    public LocalServices Services { get; private set; } = null!;

    /// <summary>Every error logged so far, those of the shutdown included.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    /// <summary>Boots the game, plays it and shuts it down.</summary>
    /// <returns>The errors that were logged, and what the play waited for in vain.</returns>
    public static List<string> Play(
        SessionOptions options,
        Action<GameSession> play,
        Func<World, SessionOptions, ISessionWindow>? openWindow = null
    )
    {
        var session = new GameSession(options, openWindow);
        List<string> failures = [];
        try
        {
            play(session);
        }
        catch (PlaytestException failure)
        {
            failures.Add(failure.Message);
        }
        finally
        {
            session.Dispose();
        }
        return [.. session.Errors, .. failures];
    }

    /// <summary>Only a running game knows its catalogue, so this boots one for a frame.</summary>
    public static List<(string Mode, int Stage)> ListStages(string? onlyMode, int? onlyStage)
    {
        using var session = new GameSession(new SessionOptions());
        session.Step();
        return
        [
            .. from mode in Universe.Current.GameModeManager.GameModes
            where onlyMode is null || mode.DisplayName.Equals(onlyMode, StringComparison.OrdinalIgnoreCase)
            from stage in Enumerable.Range(1, mode.Config.Count)
            where onlyStage is null || stage == onlyStage
            select (mode.DisplayName, stage),
        ];
    }

    public void Step()
    {
        Clock.Advance(FrameTime);
        LatestStep = Cost.Of(World, world => world.Step());
        Stepped?.Invoke();
        if (_options.IsWatched && View is not null)
            ShowInRealTime(View);
    }

    public void StepSeconds(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / Time.PhysicsDelta); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until something is so, and throws if it takes too long.</summary>
    public void Await(string what, Func<bool> isSo, float seconds = 60)
    {
        for (var frames = seconds / Time.PhysicsDelta; !isSo(); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Shuts the game down as closing its window would, so it saves.</summary>
    public void Dispose()
    {
        View?.Dispose();
        World.Dispose();
        Log.Written -= Record;
        if (_options.DataFolder is null)
            Directory.Delete(World.Options.DataFolder, recursive: true);
    }

    private void Launch(IBrowser? browser) =>
        World.Run(() => TumblixGame.Launch(cards => Services = LocalServices.Install(cards, browser)));

    // A slow display skips pictures rather than holding the game back, but never for long.
    private void ShowInRealTime(ISessionWindow window)
    {
        const int mostSkipped = 8;
        _realTime.Start();
        _played += FrameTime;
        if (_played < _realTime.Elapsed && Time.Frame % mostSkipped != 0)
            return;
        window.Draw();
        if (_played - _realTime.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry.ToString());
    }
}
