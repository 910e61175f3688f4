/*
 * Turns the command line into a SoakRun, plays it and reports the result as an exit code. Play
 * returns its report even when the game got stuck, so the line of JSON is printed for failures as
 * well.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Mistreats the game for a long time, and prints one line of JSON on how it held up.</summary>
internal static class SoakCommand
{
    private static readonly Option<float> Minutes = Cli.Defaulted("--minutes", "N", 10f, "How much game time to play");
    /// <summary>
    /// SoakRun reads the ad set-up from this number: 1 gives many ads with breaks, 2 many without,
    /// and 6 none.
    /// </summary>
    private static readonly Option<int> Seed = Cli.Defaulted(
        "--seed",
        "N",
        1,
        "Seeds the game and the input. Odd: ads come after a countdown. A multiple of 6: ads are off"
    );
    private static readonly Option<bool> Window = Cli.Flag("--window", "Draws the game, in fast motion");
    private static readonly Option<bool> Verbose = Cli.Flag("--verbose", "Tells of every act on stderr");

    public static Command Create() =>
        Cli.Command(
            "soak",
            "Plays with random input; fails on any error, or if the game gets stuck.",
            Run,
            Minutes,
            Seed,
            Window,
            Verbose
        );

    private static int Run(ParseResult given)
    {
        var options = new SessionOptions
        {
            Seed = given.GetValue(Seed),
            WindowSize = given.GetValue(Window) ? SessionOptions.UsualWindow : null,
        };
        var diary = new Diary(given.GetValue(Verbose) ? Console.Error : TextWriter.Null);
        var report = new SoakRun(options, diary).Play(given.GetValue(Minutes) * 60);
        Cli.Report(report);
        // Only errors and being stuck fail the run; the heap figures are printed but not judged.
        return report is { Errors: 0, Stuck: false } ? 0 : 1;
    }
}
