namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> RazoZodo() =>
        [
            OfCourse("Splash Dash", RoundKind.Race, Races.SplashDash, pictured: 1),
            OfCourse("Harvest Hustle", RoundKind.Race, Races.HarvestHustle, pictured: 2),
            OfCourse("Sprinkle Sprint", RoundKind.Race, Races.SprinkleSprint, pictured: 2),
            OfCourse("Penguin Plunge", RoundKind.Race, Races.PenguinPlunge, pictured: 1),
            OfCourse("Dragon Derby", RoundKind.Race, Races.DragonDerby, pictured: 8),
        ];
}
