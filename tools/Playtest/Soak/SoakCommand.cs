using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>Mistreats the game for a long time, and prints one line of JSON on how it held up.</summary>
internal static class SoakCommand
{
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "How much game time to play",
        HelpName = "N",
        DefaultValueFactory = _ => 10,
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game and the input. Odd: ads come after a countdown. A multiple of 6: ads are off",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<bool> Window = new("--window") { Description = "Draws the game, in fast motion" };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Tells of every act on stderr" };

    public static Command Create()
    {
        var command = new Command("soak", "Plays with random input; fails on any error, or if the game gets stuck.")
        {
            Minutes,
            Seed,
            Window,
            Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var options = new SessionOptions
        {
            Seed = given.GetValue(Seed),
            WindowSize = given.GetValue(Window) ? new Vector2Int(1280, 720) : null,
        };
        var diary = new Diary(given.GetValue(Verbose) ? Console.Error : TextWriter.Null);
        var report = new SoakRun(options, diary).Play(given.GetValue(Minutes) * 60);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report is { Errors: 0, Stuck: false } ? 0 : 1;
    }
}
