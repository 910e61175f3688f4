namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> Lava() =>
        [
            OfArena("Mill Village", new(Themes.Meadow, Village.Furnish, flood: 8.2f, countdown: 8, rise: 16)),
            OfArena("Sun Temple", new(Themes.Canyon, Temple.Furnish, flood: 9.5f, countdown: 7, rise: 18)),
            OfArena("Toy Room", new(Themes.Candy, Playroom.Furnish, flood: 11.2f, countdown: 7, rise: 20)),
            OfArena("Steamer Quay", new(Themes.Lagoon, Harbour.Furnish, flood: 12.7f, countdown: 7, rise: 21)),
        ];

    private static StageEntry OfArena(string name, Arena arena) =>
        new(name, RoundTemplate.Create(name, RoundKind.Lava, arena.Build), Picture(name, arena.Pose));
}
