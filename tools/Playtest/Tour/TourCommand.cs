/*
 * Builds a list of legs, one for the sounds, one for the screens and one per listed stage, then
 * plays each through its own GameSession.Play call. The picture legs share one album, which is
 * asked at the end what was missed. Whatever failures come back are gathered, reported together
 * and turned into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Playtest;

/// <summary>Writes a picture of every screen, three of every stage, and a recording of every sound.</summary>
internal static class TourCommand
{
    private const string Screens = "screens";
    private const string Sounds = "sounds";

    private static readonly Option<string> Out = Cli.Folder("--out", "The folder to write to");
    private static readonly Option<Vector2Int> Size = new("--size")
    {
        Description = "The size of the window [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private static readonly Option<string> Only = Cli.Optional<string>(
        "--only",
        "NAME",
        $"Only '{Screens}', '{Sounds}' or the stages of one mode"
    );

    public static Command Create() =>
        Cli.Command(
            "tour",
            "Pictures every screen and stage; fails if one is missed or logs an error.",
            Run,
            Out,
            Size,
            Only
        );

    private static int Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(Out)).FullName;
        // Without --size, GetValue would give a default 0 by 0 vector, so the option's presence is
        // tested first.
        var size = given.GetResult(Size) is null ? SessionOptions.UsualWindow : given.GetValue(Size);
        var only = given.GetValue(Only);
        var album = new Album(folder);

        List<Action<GameSession>> legs = [];
        if (IsWanted(Sounds))
            legs.Add(session => SoundTour.Record(session, Path.Combine(folder, Sounds)));
        if (IsWanted(Screens))
            legs.Add(session => new ScreenTour(session, album).Run());
        foreach (var (mode, stage) in GameSession.ListStages(only, onlyStage: null))
            legs.Add(session => new StageTour(session, album, mode, stage).Run());
        // Empty only when the name is neither of the two words and ListStages yields no stage for
        // it.
        if (legs is [])
            return Cli.Refuse($"There is nothing called '{only}'.");

        // A leg that fails does not keep the others from their pictures.
        var failures = legs.SelectMany(leg => GameSession.Play(new() { WindowSize = size }, leg, DesktopWindow.Open))
            .ToList();
        // Must follow ToList above, since SelectMany is lazy and no leg plays until then. A
        // narrowed tour skips this check because it leaves dialogs out on purpose.
        if (only is null)
            failures.AddRange(album.MissingDialogs.Select(dialog => $"No picture shows {dialog.Name}."));
        Cli.Complain(failures);
        return failures is [] ? 0 : 1;

        bool IsWanted(string leg) => only is null || only.Equals(leg, StringComparison.OrdinalIgnoreCase);
    }

    private static Vector2Int ParseSize(ArgumentResult given)
    {
        // The 'x' must be lower case and occur once: "1280x720" passes, while "1280X720", "1x2x3"
        // and "0x720" are refused.
        if (
            given.Tokens[0].Value.Split('x') is [var left, var right]
            && int.TryParse(left, out var width)
            && int.TryParse(right, out var height)
            && Math.Min(width, height) > 0
        )
            return new(width, height);
        given.AddError("A size is written like 1280x720.");
        return default;
    }
}
