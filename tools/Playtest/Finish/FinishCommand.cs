/*
 * Declares the command's options and plays the stages they select, one after another. Run lists
 * the stages, builds one set of session options for them all, and gives each stage its own
 * StageRun, whose report is printed as soon as that stage is over. The exit code is 0 if every
 * stage passed, 1 if one did not, and 2 if no stage matched.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Plays stages to their end, each from a fresh boot, and prints a line of JSON for each.</summary>
internal static class FinishCommand
{
    private static readonly Option<string> Mode = Cli.Optional<string>(
        "--mode",
        "NAME",
        "The mode to play [default: all]"
    );
    private static readonly Option<int?> Stage = Cli.Optional<int?>(
        "--stage",
        "N",
        "The stage to play, from 1 [default: all]"
    );
    private static readonly Option<int> Seed = Cli.Defaulted("--seed", "N", 1, "Seeds the game's chance");
    private static readonly Option<bool> Window = Cli.Flag("--window", "Shows the game, at its own speed");
    private static readonly Option<string> DataFolder = Cli.Optional<string>(
        "--data-dir",
        "DIR",
        "Plays on from the save in this folder, and leaves it there"
    );
    /// <summary>
    /// The enum needs its namespace here, because inside this class the plain name means this
    /// field.
    /// </summary>
    private static readonly Option<Skill> Skill = Cli.Defaulted(
        "--pilot",
        valueName: null,
        Playtest.Skill.Expert,
        "How well it plays"
    );
    /// <summary>
    /// Without it the value is null, which equals no checkpoint. A stage that quits before it is
    /// won counts as unfinished, so the command returns 1.
    /// </summary>
    private static readonly Option<int?> QuitAt = Cli.Optional<int?>(
        "--quit-at",
        "N",
        "Quits on reaching this checkpoint"
    );
    private static readonly Option<float> Limit = Cli.Defaulted(
        "--limit",
        "SECONDS",
        1200f,
        "Gives a stage up after this much game time"
    );
    private static readonly Option<bool> EverySkin = Cli.Flag(
        "--every-skin",
        "Starts from a save that owns every skin"
    );
    private static readonly Option<bool> Verbose = Cli.Flag("--verbose", "Tells of checkpoints and deaths on stderr");

    public static Command Create() =>
        Cli.Command(
            "finish",
            "Plays stages to their end; fails if one is unfinished or logs an error.",
            Run,
            Mode,
            Stage,
            Seed,
            Window,
            DataFolder,
            Skill,
            QuitAt,
            Limit,
            EverySkin,
            Verbose
        );

    private static int Run(ParseResult given)
    {
        var stages = GameSession.ListStages(given.GetValue(Mode), given.GetValue(Stage));
        if (stages is [])
            return Cli.Refuse("There is no such stage.");

        // The stages share these options, so with a data folder each stage plays on from the save
        // that the one before it left.
        var session = new SessionOptions
        {
            Seed = given.GetValue(Seed),
            DataFolder = given.GetValue(DataFolder),
            WindowSize = given.GetValue(Window) ? SessionOptions.UsualWindow : null,
            IsWatched = given.GetValue(Window),
        };
        var allPassed = true;
        foreach (var (mode, stage) in stages)
        {
            var run = new StageRun(mode, stage)
            {
                Skill = given.GetValue(Skill),
                QuitAt = given.GetValue(QuitAt),
                OwnsEverySkin = given.GetValue(EverySkin),
                Limit = given.GetValue(Limit),
                Diary = given.GetValue(Verbose) ? Console.Error : TextWriter.Null,
            };
            var report = run.Play(session);
            Cli.Report(report);
            // A stage that was won but logged one error still fails. The &= keeps an earlier
            // failure and does not stop the later stages.
            allPassed &= report is { Finished: true, Errors: 0 };
        }
        return allPassed ? 0 : 1;
    }
}
