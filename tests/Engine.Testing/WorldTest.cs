using System.Collections.Concurrent;

namespace Engine.Testing;

/// <summary>A test in a fresh world with its own data folder, seed and clock. An error left in the log fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _errors = new();

    protected WorldTest()
    {
        Log.Written += Record;
        World = NewWorld();
    }

    protected World World { get; private set; }
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("tumblix-test-").FullName;
    protected ManualClock TestClock { get; } = new();

    /// <summary>Takes effect at the next <see cref="Restart"/>.</summary>
    protected string DeviceId { get; set; } = "test-device";

    /// <summary>Holds from the next <see cref="Restart"/> on.</summary>
    protected bool IsDevelopment { get; set; }

    /// <summary>Every line so far, errors included.</summary>
    protected IReadOnlyCollection<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.IsEmpty, $"Errors were logged:\n{string.Join('\n', _errors.Take(5))}");
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step(Scalar.RoundToInt(seconds / Time.PhysicsDelta));

    /// <summary>Steps until the condition holds and returns the frames taken; fails if it never does.</summary>
    protected int StepUntil(Func<bool> condition, int maxFrames = 3600)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < maxFrames, $"The condition did not hold within {maxFrames} frames.");
            Step();
        }
        return frames;
    }

    /// <summary>Runs frames that take no game time until something outside the world, such as a server, has acted.</summary>
    protected void AwaitOutside(Func<bool> condition)
    {
        var happened = SpinWait.SpinUntil(
            () =>
            {
                World.Step(0);
                return condition();
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.True(happened, "What the test was waiting for never happened.");
    }

    /// <summary>Shuts the world down and starts another on the same data folder, with the same seed.</summary>
    protected void Restart()
    {
        World.Dispose();
        World = NewWorld();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    private World NewWorld() =>
        new(
            new WorldOptions
            {
                DataFolder = DataFolder,
                AssetFolder = Path.Combine(DataFolder, "Assets"),
                IsDevelopment = IsDevelopment,
                Seed = 1,
                Clock = TestClock,
                DeviceId = DeviceId,
            }
        );

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry);
    }
}
