using System.CommandLine;

namespace Playtest;

/// <summary>
/// Does nothing but save, for tests to kill or to hinder. The saves are numbered, in the player's name and in a
/// preference. It prints the two numbers that it found, and then each number once it has been saved.
/// </summary>
internal static class SavesCommand
{
    private const string PreferenceKey = "SaveNumber";

    private static readonly Option<string> DataFolder = Cli.Folder("--data-dir", "The folder to save in");
    private static readonly Option<int> Count = Cli.Defaulted("--count", "N", 1, "How often to save");

    public static Command Create() =>
        Cli.Command("saves", "Saves again and again; fails on any error.", Run, DataFolder, Count);

    private static int Run(ParseResult given)
    {
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry);
        };
        var session = new GameSession(new() { DataFolder = given.GetValue(DataFolder) });
        using (session)
        {
            session.Step();
            var settings = Universe.Current.UserConfigManager;
            var found = int.TryParse(settings.Username, out var number) ? number : 0;
            Console.WriteLine($"{found} {Prefs.GetInt(PreferenceKey)}");

            for (number = found + 1; number - found <= given.GetValue(Count); number++)
            {
                settings.SetUsername($"{number}");
                Prefs.SetInt(PreferenceKey, number);
                session.Minimise(TimeSpan.Zero);
                Console.WriteLine(number);
            }
        }
        return session.Errors.Count == 0 ? 0 : 1;
    }
}
