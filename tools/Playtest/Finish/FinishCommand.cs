using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>Plays stages to their end, each from a fresh boot, and prints a line of JSON for each.</summary>
internal static class FinishCommand
{
    private static readonly Option<string> Mode = new("--mode")
    {
        Description = "The mode to play [default: all]",
        HelpName = "NAME",
    };
    private static readonly Option<int?> Stage = new("--stage")
    {
        Description = "The stage to play, from 1 [default: all]",
        HelpName = "N",
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's chance",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<bool> Window = new("--window") { Description = "Shows the game, at its own speed" };
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Plays on from the save in this folder, and leaves it there",
        HelpName = "DIR",
    };
    private static readonly Option<Skill> Skill = new("--pilot")
    {
        Description = "How well it plays",
        DefaultValueFactory = _ => Playtest.Skill.Expert,
    };
    private static readonly Option<int?> QuitAt = new("--quit-at")
    {
        Description = "Quits on reaching this checkpoint",
        HelpName = "N",
    };
    private static readonly Option<float> Limit = new("--limit")
    {
        Description = "Gives a stage up after this much game time",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 1200,
    };
    private static readonly Option<bool> EverySkin = new("--every-skin")
    {
        Description = "Starts from a save that owns every skin",
    };
    private static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Tells of checkpoints and deaths on stderr",
    };

    public static Command Create()
    {
        var command = new Command("finish", "Plays stages to their end; fails if one is unfinished or logs an error.")
        {
            Mode,
            Stage,
            Seed,
            Window,
            DataFolder,
            Skill,
            QuitAt,
            Limit,
            EverySkin,
            Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var stages = GameSession.ListStages(given.GetValue(Mode), given.GetValue(Stage));
        if (stages is [])
        {
            Console.Error.WriteLine("There is no such stage.");
            return 2;
        }

        var session = new SessionOptions
        {
            Seed = given.GetValue(Seed),
            DataFolder = given.GetValue(DataFolder),
            WindowSize = given.GetValue(Window) ? new Vector2Int(1280, 720) : null,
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
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            allPassed &= report is { Finished: true, Errors: 0 };
        }
        return allPassed ? 0 : 1;
    }
}
