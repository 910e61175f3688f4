/*
 * Lists the races, whose courses are written down by methods of Races and passed here as method
 * groups, so making the list lays none of them.
 */
namespace Tumblix.Content;

internal static partial class Stages
{
    /// <summary>
    /// Each count must equal the sections its Races method lays, or OfCourse throws when that
    /// course is first needed.
    /// </summary>
    public static IReadOnlyList<StageEntry> RazoZodo() =>
        [
            OfCourse("Splash Dash", RoundKind.Race, checkpoints: 7, Races.SplashDash, pictured: 1),
            OfCourse("Harvest Hustle", RoundKind.Race, checkpoints: 8, Races.HarvestHustle, pictured: 2),
            OfCourse("Sprinkle Sprint", RoundKind.Race, checkpoints: 8, Races.SprinkleSprint, pictured: 2),
            OfCourse("Penguin Plunge", RoundKind.Race, checkpoints: 9, Races.PenguinPlunge, pictured: 1),
            OfCourse("Dragon Derby", RoundKind.Race, checkpoints: 10, Races.DragonDerby, pictured: 8),
        ];
}
