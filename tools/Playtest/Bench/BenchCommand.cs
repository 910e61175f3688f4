/*
 * Runs the bench command in two roles, told apart by its options. Without both a mode and a stage,
 * it boots the game to pick one stage per mode, then starts this same program once for each pick,
 * one after another. A process given both plays that stage itself and prints the report. Results
 * pass back to the parent only as exit codes.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Races the heaviest stage of each mode against six bots, and prints a line of JSON with what each costs.
/// </summary>
internal static class BenchCommand
{
    private static readonly Option<bool> Window = Cli.Flag("--window", "Also draws, at 1280x720 and as fast as it can");
    private static readonly Option<string> Mode = Cli.Optional<string>(
        "--mode",
        "NAME",
        "The mode to measure [default: all]"
    );
    private static readonly Option<int?> Stage = Cli.Optional<int?>(
        "--stage",
        "N",
        "The stage to measure, from 1 [default: the one with the most components]"
    );

    public static Command Create() =>
        Cli.Command("bench", "Measures the game's speed; fails only if it cannot be played.", Run, Window, Mode, Stage);

    private static int Run(ParseResult given)
    {
        var (mode, stage, inWindow) = (given.GetValue(Mode), given.GetValue(Stage), given.GetValue(Window));
        // A child process is always given both options, so it ends here and starts no further
        // processes.
        if (mode is not null && stage is not null)
            return MeasureHere(mode, stage.Value, inWindow);

        var exitCodes = HeaviestStages(mode, stage).ConvertAll(pick => MeasureApart(pick.Mode, pick.Stage, inWindow));
        // A crashed child can return a negative code, which a plain maximum would lose behind a 0:
        // codes 0 and -5 give 5.
        return exitCodes is [] ? Cli.Refuse("There is no such stage.") : exitCodes.Max(Math.Abs);
    }

    private static int MeasureHere(string mode, int stage, bool inWindow)
    {
        var options = new SessionOptions
        {
            WindowSize = inWindow ? SessionOptions.UsualWindow : null,
            Sound = inWindow,
        };
        var report = new BenchRun(mode, stage).Play(options);
        Cli.Report(report);
        return report.Errors == 0 ? 0 : 1;
    }

    // Start-up, peak memory and cold code belong to a process, so each stage gets a new one.
    private static int MeasureApart(string mode, int stage, bool inWindow)
    {
        string[] arguments = ["bench", Mode.Name, mode, Stage.Name, $"{stage}", Window.Name, $"{inWindow}"];
        var host = Environment.ProcessPath!;
        // Under the dotnet host the process path names the host, not this tool, so the assembly
        // has to come first.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            arguments = [typeof(BenchCommand).Assembly.Location, .. arguments];
        using var process = Process.Start(host, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static List<(string Mode, int Stage)> HeaviestStages(string? onlyMode, int? onlyStage)
    {
        var stages = GameSession.ListStages(onlyMode, onlyStage);
        // ListStages has already shut its own game down, and the stage configs can be looked up
        // only in a running one.
        using var session = new GameSession(new SessionOptions());
        session.Step();
        return [.. stages.GroupBy(stage => stage.Mode).Select(ofOneMode => ofOneMode.MaxBy(CountComponents))];

        // Stages count from 1 but Config from 0, so stage 1 reads Config[0].
        static int CountComponents((string Mode, int Stage) stage) =>
            Template
                .Complete(Menus.ModeNamed(stage.Mode).Config[stage.Stage - 1].Prefab)
                .GetComponentsInChildren<Component>(includeInactive: true)
                .Length;
    }
}
