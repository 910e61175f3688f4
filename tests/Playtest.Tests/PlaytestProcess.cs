using System.Diagnostics;

namespace Playtest.Tests;

/// <summary>Runs the playtest tool in a process of its own, where the game's statics are its own too.</summary>
internal static class PlaytestProcess
{
    /// <summary>Counted from the start of the process, so that waiting for a core does not use it up.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(15);
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>Runs <c>finish</c>. Start several before awaiting any, and they run side by side.</summary>
    public static Task<PlaytestResult> Finish(string mode, params object[] options) =>
        Run(["finish", "--mode", mode, .. options]);

    /// <summary>
    /// Fails unless the mode is played to its end with each of three seeds, and returns every stage played.
    /// </summary>
    public static async Task<StageReport[]> FinishThrice(string mode)
    {
        var runs = await Task.WhenAll(Enumerable.Range(1, 3).Select(seed => Finish(mode, "--seed", seed)));
        return [.. runs.SelectMany(run => run.AssertFinished())];
    }

    public static Task<PlaytestResult> Run(params object[] arguments) => RunUnder([], arguments);

    /// <summary>Runs the tool by way of a command that takes another as its last arguments.</summary>
    public static Task<PlaytestResult> RunUnder(string[] wrapper, params object[] arguments) =>
        Run(wrapper, arguments, process => process.StandardOutput.ReadToEndAsync());

    /// <summary>
    /// Kills the tool outright, as soon after it has printed so many lines as the system gets round to it.
    /// </summary>
    public static Task<PlaytestResult> KillAfter(int lines, params object[] arguments) =>
        Run(
            [],
            arguments,
            async process =>
            {
                var output = "";
                for (; lines > 0; lines--)
                    output += await process.StandardOutput.ReadLineAsync() + '\n';
                process.Kill();
                return output + await process.StandardOutput.ReadToEndAsync();
            }
        );

    private static async Task<PlaytestResult> Run(
        string[] wrapper,
        object[] arguments,
        Func<Process, Task<string>> read
    )
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Playtest.dll");
        string[] command = [.. wrapper, "dotnet", tool, .. arguments.Select(argument => $"{argument}")];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        await Cores.WaitAsync();
        try
        {
            using var process = Process.Start(start)!;
            using var deadline = new CancellationTokenSource(Deadline);
            await using var killer = deadline.Token.Register(process.Kill);
            var (output, complaints) = (read(process), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync();
            return new(process.ExitCode, await output, await complaints);
        }
        finally
        {
            Cores.Release();
        }
    }
}
