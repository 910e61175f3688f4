using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumblix.Desktop.Tests;

/// <summary>The real executable in a process of its own, with what it has printed so far.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only ends a hang: nothing depends on the machine's speed.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(5);

    private const int Terminate = 15;

    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _complaints = new();
    private readonly Process _process;

    /// <param name="arguments">The game's own.</param>
    /// <param name="environment">Options and settings for <c>env</c>, which then starts the game.</param>
    public GameProcess(string[] arguments, params string[] environment)
        : this(Command(arguments, environment)) { }

    /// <summary>The game's process, itself rather than a shell's, with its standard error sent to a file.</summary>
    /// <param name="standardError">Such as <c>/dev/full</c>, where every write fails. Nothing reaches
    /// <see cref="Complaints"/>.</param>
    public static GameProcess ErrorsTo(string standardError, string[] arguments, params string[] environment) =>
        new(["sh", "-c", "exec \"$@\" 2>\"$0\"", standardError, .. Command(arguments, environment)]);

    private GameProcess(string[] command)
    {
        _process = Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _process.OutputDataReceived += KeepIn(_output);
        _process.ErrorDataReceived += KeepIn(_complaints);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Complaints => _complaints;

    public void Await(Func<bool> condition)
    {
        SpinWait.SpinUntil(() => _process.WaitForExit(50) || condition(), Deadline);
        Assert.True(condition(), string.Join('\n', _complaints));
    }

    /// <summary>As <see cref="Await"/>, without a pause between looks: for a moment that the test must catch.</summary>
    public void AwaitAtOnce(Func<bool> condition)
    {
        SpinWait.SpinUntil(() => _process.HasExited || condition(), Deadline);
        Assert.True(condition(), string.Join('\n', _complaints));
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Asks it to terminate straight from this process, without the moment that starting a command takes.</summary>
    public void TerminateAtOnce() => Assert.Equal(0, kill(_process.Id, Terminate));

    /// <returns>The exit code.</returns>
    public int AwaitExit()
    {
        Assert.True(_process.WaitForExit(Deadline), "The game did not end.");

        // Only this overload also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string[] Command(string[] arguments, string[] environment)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tumblix.Desktop.dll"), .. arguments];
        return environment.Length > 0 ? ["env", .. environment, .. command] : command;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int processId, int signal);

    private static DataReceivedEventHandler KeepIn(ConcurrentQueue<string> lines) =>
        (_, line) =>
        {
            if (line.Data is not null)
                lines.Enqueue(line.Data);
        };
}
