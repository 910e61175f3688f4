namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> RazoZodo() =>
        [
            OfCourse("Splash Dash", RoundKind.Course, Races.SplashDash(), pictured: 1),
            OfCourse("Harvest Hustle", RoundKind.Course, Races.HarvestHustle(), pictured: 2),
            OfCourse("Sprinkle Sprint", RoundKind.Course, Races.SprinkleSprint(), pictured: 2),
            OfCourse("Penguin Plunge", RoundKind.Course, Races.PenguinPlunge(), pictured: 1),
            OfCourse("Dragon Derby", RoundKind.Course, Races.DragonDerby(), pictured: 8),
        ];
}
