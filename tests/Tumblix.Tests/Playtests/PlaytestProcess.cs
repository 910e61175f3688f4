using System.Diagnostics;
using System.Text.Json;

namespace Tumblix.Tests;

/// <summary>Runs the playtest tool in a process of its own, where the game's statics are its own too.</summary>
internal static class PlaytestProcess
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(15);
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>Runs <c>finish</c>. Start several before awaiting any, and they run side by side.</summary>
    public static Task<PlaytestResult> Finish(string mode, params object[] options) =>
        Run(["finish", "--mode", mode, .. options]);

    public static Task<PlaytestResult> Run(params object[] arguments) => RunUnder([], arguments);

    /// <summary>Runs the tool by way of a command that takes another as its last arguments.</summary>
    public static Task<PlaytestResult> RunUnder(string[] wrapper, params object[] arguments) =>
        Run(wrapper, arguments, process => process.StandardOutput.ReadToEndAsync());

    /// <summary>Kills the tool outright, as soon after it has printed so many lines as the system gets round to it.</summary>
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

/// <summary>What a run of the playtest tool left behind.</summary>
internal sealed record PlaytestResult(int ExitCode, string Output, string Complaints)
{
    public IReadOnlyList<StageLine> Stages =>
        [
            .. Output
                .Split('\n')
                .Where(line => line.StartsWith('{'))
                .Select(line => JsonSerializer.Deserialize<StageLine>(line, JsonSerializerOptions.Web)!),
        ];

    /// <summary>Fails unless every stage was finished with no error, and returns their lines.</summary>
    public IReadOnlyList<StageLine> AssertFinished()
    {
        Assert.True(ExitCode == 0, Output + Complaints);
        Assert.NotEmpty(Stages);
        Assert.All(Stages, stage => Assert.True(stage is { Finished: true, Errors: 0 }, $"{stage}"));
        return Stages;
    }

    /// <summary>Fails unless every stage was played with no error and left unfinished, and returns their lines.</summary>
    public IReadOnlyList<StageLine> AssertUnfinished()
    {
        Assert.True(ExitCode == 1, Output + Complaints);
        Assert.NotEmpty(Stages);
        Assert.All(Stages, stage => Assert.True(stage is { Finished: false, Errors: 0 }, $"{stage}\n{Complaints}"));
        return Stages;
    }
}

/// <summary>One line of <c>finish</c>.</summary>
internal sealed record StageLine(
    string Mode,
    int Stage,
    bool Finished,
    double GameSeconds,
    int Deaths,
    int Errors,
    int BotSectionsTried,
    int BotSectionsPassed,
    int FirstCheckpoint,
    int LastCheckpoint,
    int BotsAboveLava,
    int NextStage,
    int SkinsUnlocked
);
