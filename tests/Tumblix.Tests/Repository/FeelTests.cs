using System.Text.RegularExpressions;

namespace Tumblix.Tests;

/// <summary><c>Feel</c> is the one place in the rules where a racer's handling is tuned.</summary>
public sealed partial class FeelTests
{
    /// <summary>Numbers of the racers' code that tune no handling, and what each is.</summary>
    private static readonly Dictionary<string, string> NoHandling = new()
    {
        ["Negligible"] = "a length that counts as none",
        ["TrickCooldown"] = "how often a board's trick animation may start again",
        ["RepeatsBeforeSkipOffer"] = "when a dialog offers to skip a stage",
        ["RevealSeconds"] = "how long the shifter's new form takes to show",
        ["ProbeHeight"] = "where the ladder probe starts",
        ["ProbeLength"] = "how far the ladder probe reaches",
        ["StandingSpeed"] = "the speed that tells standing from moving, for the animations",
        ["RollingSpeed"] = "the speed that tells rolling from standing, for the animations",
        ["FadeFraction"] = "how long animations cross-fade",
        ["RiderDrop"] = "where a rider sits on the vehicle's model",
    };

    [Fact]
    public void No_number_of_a_racers_handling_is_fixed_outside_Feel()
    {
        var found = new[] { "Player", "Racer" }
            .SelectMany(folder =>
                Directory.GetFiles(Repository.PathOf("src", "Tumblix", folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(file => Path.GetFileName(file) != "Feel.cs")
            .SelectMany(file =>
                Constant().Matches(File.ReadAllText(file)).Select(match => (file, match.Groups[1].Value))
            )
            .Where(constant => !NoHandling.ContainsKey(constant.Value))
            .Select(constant => $"{Path.GetFileName(constant.file)}: {constant.Value}")
            .ToList();

        Assert.True(found.Count == 0, $"Tuned outside Feel:\n{string.Join('\n', found)}");
    }

    [GeneratedRegex(@"\bconst\s+(?:float|int|double)\s+(\w+)")]
    private static partial Regex Constant();
}
