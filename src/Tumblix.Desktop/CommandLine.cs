/*
 * Turns the arguments into a data folder and a window size, and starts the game with them. Run
 * declares both options, and parsing applies their validator, default and parser before the action
 * calls play. A value that is refused adds an error to the result, so usage is printed and play is
 * not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using static Engine.Desktop.WindowOptions;

namespace Tumblix.Desktop;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    /// <summary>Calls <paramref name="play"/> with the data folder and window size, or prints the usage.</summary>
    /// <returns>The exit code, <paramref name="play"/>'s own when it ran.</returns>
    public static int Run(string[] args, Func<string, Vector2Int?, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        dataFolder.Validators.Add(result =>
        {
            // Path.GetFullPath would throw on an empty name, so a blank one is refused here first.
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                result.AddError("The data folder needs a name.");
        });
        var size = new Option<Vector2Int?>("--size")
        {
            Description = "The window's size in pixels [default: 1280x720, or as much as fits]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Tumblix, an obstacle-course racing game.") { dataFolder, size };
        command.SetAction(result => play(Path.GetFullPath(result.GetRequiredValue(dataFolder)), result.GetValue(size)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; otherwise it would
    /// come back empty and leave a path relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tumblix"
        );

    private static Vector2Int? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // "1280x720" gives 1280 and 720, while "1280x720x1" splits into three parts and fails.
        if (
            text.Split('x', 'X') is [var first, var second]
            && Side(first, MinWidth) is { } width
            && Side(second, MinHeight) is { } height
        )
            return new Vector2Int(width, height);
        result.AddError($"'{text}' is not a size from {MinWidth}x{MinHeight} to {MaxSide}x{MaxSide}.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+800" and " 800" give null, as does a number too
    /// large for an int.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, null, out var pixels) && pixels >= least && pixels <= MaxSide
            ? pixels
            : null;
}
