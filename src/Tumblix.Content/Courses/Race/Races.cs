/*
 * Lays out five race courses as plain data: a theme, then arrays of pieces, where each inner array
 * is one section and its order is the order of the pieces along the course. The five public
 * methods hand these arrays to the private Race, which folds them into a Course, so a change there
 * reaches all five. Pieces come from the static import of Pieces and the things that move in them
 * from Toys. StartingGrid opens the first section of every race, and one Grandstand stands in
 * each. Where a piece repeats, a lambda varies it by index: at i = 2 the sheep of HarvestHustle
 * take 1.6 + 0.3 * 2 = 2.2 seconds over a width of 12.
 */
using static Tumblix.Content.Pieces;
using static Tumblix.Content.Toys;

namespace Tumblix.Content;

/// <summary>
/// The five races. Bots run straight and dodge nothing, so every checkpoint lies on one line, much of what moves only
/// shoves, and no section puts more than a few deadly things on that line.
/// </summary>
internal static class Races
{
    /// <summary>A level seaside promenade, where little is worse than a shove.</summary>
    public static Course SplashDash() =>
        Race(
            Themes.Lagoon,
            [StartingGrid(), Crossers(BeachBall, GaitKind.Roll, count: 3, secondsAcross: 2.6f)],
            [Gap(1.6f), Carousel(Duck, riders: 4, secondsPerTurn: 12), Gap(1.6f), Platform(6, Track), Gap(2.2f)],
            [Crossers(Crab, GaitKind.Scuttle, count: 2, secondsAcross: 3.2f), Meander(40, Duck)],
            [Surfboards(rows: 2, secondsPerRock: 3.6f), Grandstand()],
            [Twirlers(Octopus, count: 2, arms: 1, secondsPerTurn: 5)],
            [
                Punchers(count: 3, seconds: 1.1f, share: 0.6f, Track),
                Gap(2.4f),
                Crossers(BeachBall, GaitKind.Roll, count: 2, secondsAcross: 1.9f),
            ]
        );

    /// <summary>Up one side of a farm's hill and down the other.</summary>
    public static Course HarvestHustle() =>
        Race(
            Themes.Autumn,
            [StartingGrid(), BarnDoors(count: 2, seconds: 1.9f)],
            [
                Rollers(lanes: 4, length: 28, rise: 5, speed: 5.5f, width: 13, Pumpkin, crossing: true),
                Platform(4, Track),
                Gap(2.2f),
            ],
            [Strikers(Turkey, count: 4, seconds: 3, margin: 1.4f), Ramp(8, rise: 2, Track)],
            [Meander(-48, Sheep), Crossers(Pumpkin, GaitKind.Roll, count: 2, secondsAcross: 2.2f)],
            [Twirlers(Scarecrow, count: 2, arms: 2, secondsPerTurn: 3.7f), Grandstand()],
            [
                Series(
                    3,
                    Gap(2.6f, rise: -0.7f),
                    i => Crossers(Sheep, GaitKind.Walk, count: 1, secondsAcross: 1.6f + 0.3f * i, width: 8 + 2 * i)
                ),
                Ramp(14, rise: -4, 9),
            ],
            [
                BarnDoors(count: 1, seconds: 1.3f),
                Strikers(Turkey, count: 2, seconds: 2.8f, margin: 1),
                Punchers(count: 2, seconds: 0.9f),
            ]
        );

    /// <summary>A climb from tier to tier of a cake.</summary>
    public static Course SprinkleSprint() =>
        Race(
            Themes.Candy,
            [StartingGrid(), Pendulums(count: 3, secondsPerSwing: 3.4f, width: 10, spacing: 6, Doughnut)],
            [BounceOrClimb(rise: 3), Crossers(GummyBear, GaitKind.Walk, count: 3, secondsAcross: 1.9f)],
            [Series(3, Gap(1.8f), i => Carousel(Cupcake, riders: 2, secondsPerTurn: i == 1 ? -7 : 7, radius: 5))],
            [
                Pendulums(count: 1, secondsPerSwing: 4, width: 9, spacing: 6, Peppermint),
                Crossers(Gumball, GaitKind.Roll, count: 2, secondsAcross: 1.8f),
                Ramp(9, rise: 2.5f, Track),
                Grandstand(),
            ],
            [
                CrumblingBridge(rows: 4, columns: 3, seconds: 0.7f),
                Platform(4, 9),
                Rollers(lanes: 4, length: 22, rise: 5, speed: 5.5f, width: 13, Gumball, crossing: true),
            ],
            [
                Gap(2.6f),
                Platform(7, 9),
                Twirlers(Cupcake, count: 1, arms: 2, secondsPerTurn: 3.6f),
                Platform(4, Track),
                BounceOrClimb(rise: 3.4f),
            ],
            [
                Pendulums(count: 2, secondsPerSwing: 3.4f, Track, spacing: 6, Doughnut),
                Platform(4, Track),
                Gap(2.6f),
                Platform(5, Track),
                Crossers(Peppermint, GaitKind.Roll, count: 1, secondsAcross: 3),
                Crossers(GummyBear, GaitKind.Walk, count: 2, secondsAcross: 1.6f),
            ]
        );

    /// <summary>Downhill all the way, over slopes, terraces and drifting ice.</summary>
    public static Course PenguinPlunge() =>
        Race(
            Themes.Snow,
            [
                StartingGrid(),
                Ramp(12, rise: -3, Track),
                Crossers(Penguin, GaitKind.Walk, count: 4, secondsAcross: 1.7f, width: 10),
            ],
            [Floes(Penguin, count: 3, seconds: 2.2f, rise: -0.8f)],
            [Ramp(12, rise: -3.5f, 9), Twirlers(Snowman, count: 2, arms: 2, secondsPerTurn: 3.8f)],
            [
                Meander(52, Snowman),
                Gap(3, rise: -1.5f),
                Platform(6, 9),
                Crossers(Snowball, GaitKind.Roll, count: 2, secondsAcross: 1.4f, width: 8),
            ],
            [
                Pendulums(count: 1, secondsPerSwing: 3.4f, width: 8, spacing: 6, Snowflake),
                Crossers(Penguin, GaitKind.Walk, count: 2, secondsAcross: 1.6f, width: 10),
                Ramp(10, rise: -3, 10),
                Grandstand(),
            ],
            [
                Rollers(lanes: 2, length: 22, rise: 2, speed: 8, width: 12, Snowball, crossing: true),
                Hops(2, gap: 3, rise: -1.5f, length: 8, width: 7),
            ],
            [
                Punchers(count: 4, seconds: 0.7f, share: 0.68f, width: 10),
                Gap(1.8f, rise: -1),
                Carousel(Penguin, riders: 3, secondsPerTurn: -7),
                Gap(2, rise: -1),
            ],
            [
                Crossers(Snowflake, GaitKind.Roll, count: 2, secondsAcross: 2.8f),
                Floes(Snowman, count: 2, seconds: 1.5f, rise: -0.9f, gap: 2.3f),
                Ramp(10, rise: -2.5f, Track),
            ]
        );

    /// <summary>A narrowing causeway over the volcano's rim and through the dragons' lair.</summary>
    public static Course DragonDerby() =>
        Race(
            Themes.Volcano,
            [StartingGrid(), Dragons(count: 2, secondsPerShot: 2.8f, width: 10)],
            [
                Rollers(lanes: 2, length: 26, rise: 6, speed: 7, width: 9.6f, Toy.SpikedBall(1.2f)),
                Platform(4, 8),
                Gap(2.8f),
            ],
            [Strikers(Mallet, count: 4, seconds: 2.2f, margin: 1.9f, width: 8), Ramp(8, rise: 2, 7)],
            [
                Crossers(DragonEgg, GaitKind.Walk, count: 3, secondsAcross: 1.5f, width: 9),
                CrumblingBridge(rows: 3, columns: 3, seconds: 0.5f),
                Platform(3, 8),
                Gap(3),
            ],
            [Twirlers(Knight, count: 2, arms: 2, secondsPerTurn: 3.2f), Grandstand()],
            [
                Punchers(count: 4, seconds: 0.6f, share: 0.66f, width: 8),
                Hops(count: 2, gap: 3.2f, rise: -1.5f, length: 7, width: 7),
            ],
            [
                Series(
                    2,
                    Gap(2.2f),
                    i => Carousel(DragonEgg, riders: 3, secondsPerTurn: i == 1 ? -6 : 6, radius: 5.5f)
                ),
                Dragons(count: 1, secondsPerShot: 2.4f, width: 7),
            ],
            [
                Pendulums(count: 1, secondsPerSwing: 3, width: 6, spacing: 6, Toy.SpikedBall(1.1f)),
                Trapdoors(count: 3, delay: 0.5f, width: 5),
                Ramp(9, rise: 2.5f, 6),
            ],
            [
                Strikers(Mallet, count: 1, seconds: 2.4f, margin: 1.3f, width: 7),
                Gap(3.2f),
                Platform(4, 6),
                Dragons(count: 3, secondsPerShot: 3, width: 7),
            ]
        );

    /// <summary>
    /// Folds the sections in order, each Section call being made on the Course that the last one
    /// returned, and closes with an empty Section() that holds no pieces of its own. The lambda
    /// picks the marker by index: below sections.Length it gives a checkpoint with that index, from
    /// there on the winners' circle. HarvestHustle passes seven arrays, so indexes 0 to 6 give
    /// checkpoints and 7 the winners' circle. The limit is read from the array itself, so a section
    /// can be added to a race or taken out without a count to keep in step.
    /// </summary>
    private static Course Race(Theme theme, params Piece[][] sections) =>
        sections
            .Aggregate(
                Course.In(theme, index => index < sections.Length ? RaceCheckpoint(index) : WinnersCircle()),
                (course, pieces) => course.Section(pieces)
            )
            .Section();
}
