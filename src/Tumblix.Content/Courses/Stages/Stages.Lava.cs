/*
 * Lists the lava stages, in which flood level and rise grow from one arena to the next, and wraps
 * each arena as a catalogue entry.
 */
namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> Lava() =>
        [
            OfArena("Mill Village", new(Themes.Meadow, Village.Furnish, flood: 8.2f, countdown: 7, rise: 14)),
            OfArena("Sun Temple", new(Themes.Canyon, Temple.Furnish, flood: 9.5f, countdown: 5, rise: 16)),
            OfArena("Toy Room", new(Themes.Candy, Playroom.Furnish, flood: 11.2f, countdown: 5, rise: 18)),
            OfArena("Steamer Quay", new(Themes.Lagoon, Harbour.Furnish, flood: 12.7f, countdown: 5, rise: 19)),
        ];

    /// <summary>
    /// The Arena is constructed with the list, but its Build and Pose are only passed on as
    /// delegates here.
    /// </summary>
    private static StageEntry OfArena(string name, Arena arena) =>
        new(name, RoundTemplate.Create(name, RoundKind.Lava, arena.Build), Picture(name, arena.Pose));
}
