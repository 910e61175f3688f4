using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Playtest;

/// <summary>What the commands share: how they and their options are declared, and how they report.</summary>
internal static class Cli
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Command Command(string name, string description, Func<ParseResult, int> run, params Option[] options)
    {
        var command = new Command(name, description);
        foreach (var option in options)
            command.Add(option);
        command.SetAction(run);
        return command;
    }

    public static Option<bool> Flag(string name, string description) => new(name) { Description = description };

    public static Option<T> Optional<T>(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    public static Option<T> Defaulted<T>(string name, string? valueName, T fallback, string description) =>
        new(name)
        {
            HelpName = valueName,
            Description = description,
            DefaultValueFactory = _ => fallback,
        };

    public static Option<string> Folder(string name, string description) =>
        new(name)
        {
            HelpName = "DIR",
            Description = description,
            Required = true,
        };

    /// <summary>Prints one line of JSON.</summary>
    public static void Report<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, Format));

    /// <summary>Prints each different failure once.</summary>
    public static void Complain(IEnumerable<string> failures)
    {
        foreach (var failure in failures.Distinct())
            Console.Error.WriteLine(failure);
    }

    /// <summary>Says why the command cannot be carried out, and returns the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }
}
