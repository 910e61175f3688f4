/*
 * Lists the single pogo stage and writes its course as four groups of sections that go from broad
 * pads to small ones. Each group is an extension method that takes the course, adds its sections
 * and returns it, so the order of the calls in the chain is the order of play. Into stands between
 * groups to change the theme for what follows. The difficulty lies in the numbers: the drums'
 * radius shrinks from 2 in the first group to 1.9, then 1.5, and finally 1.3 and 1.15, so a group
 * moved elsewhere in the chain would break that slope.
 */
using static Tumblix.Content.Pieces;

namespace Tumblix.Content;

internal static partial class Stages
{
    /// <summary>Too narrow to fall through, for a beginner who just holds the keys down.</summary>
    private const float Crack = 0.4f;

    /// <summary>
    /// The count of 25 must match the Section calls of the four groups: 6 + 7 + 6 + 6. Pieces added
    /// inside an existing Section leave it alone, but a new Section needs the number raised too. A
    /// mismatch does not show when this list is made, because the lambda runs only once the course
    /// is first needed; OfCourse then throws InvalidOperationException, and its Lazy throws the
    /// same again on later tries. RoundKind.Pogo also picks the chests, which draw their rewards
    /// from the pogo vehicle catalogue.
    /// </summary>
    public static IReadOnlyList<StageEntry> Pogo() =>
        [
            OfCourse(
                "Bounce Parade",
                RoundKind.Pogo,
                checkpoints: 25,
                () =>
                    Course
                        .In(Themes.Candy, index => ButtonCheckpoint(index))
                        .FirstHops()
                        .Into(Themes.Lagoon)
                        .RestlessPads()
                        .Into(Themes.Night)
                        .HopsInTime()
                        .Into(Themes.Volcano)
                        .Drumroll()
                        .Finish(),
                pictured: 2
            ),
        ];

    /// <summary>Hopping, climbing, the combo and what red means, on broad pads.</summary>
    private static Course FirstHops(this Course course) =>
        course
            .Section(
                Walkway(12, width: 8, bunting: true),
                Gap(Crack, rise: 0.8f),
                Platform(10.4f, width: 8),
                Gap(Crack, rise: 0.8f)
            )
            .Section(Blocks(count: 5, size: 4.6f, gap: Crack, rise: 1))
            .Section(Drums(radius: 2, 1, 1, 2, 2, 3), Walkway(6))
            .Section(ShowJumps(count: 3, bars: 1), Ramp(9, rise: 2))
            .Section(Flowers(count: 6, radius: 2.3f, sway: 1.2f, rise: 0.3f))
            .Section(Slalom(count: 2, share: 0.36f), SpikeRows(count: 3, depth: 1.4f, width: 8));

    /// <summary>Each floor that vanishes, travels or turns, by itself.</summary>
    private static Course RestlessPads(this Course course) =>
        course
            .Section(
                CrumblingBridge(rows: 4, columns: 2, seconds: 0.7f),
                Platform(5),
                CrumblingSteps(count: 3, gap: 1.2f)
            )
            .Section(Drums(radius: 1.9f, 1, 2, 3, 3, 3, 3))
            .Section(Turntables(count: 4, secondsPerTurn: 5, radius: 2.7f, gap: 0.8f, rise: 0.6f))
            .Section(Horseshoes(count: 3, radius: 2.6f), Blocks(count: 3, size: 4, gap: 1, rise: -1.5f))
            .Section(Sliders(count: 3, seconds: 2.6f, travel: 4, gap: 1), Walkway(8, bunting: true))
            .Section(
                Sweeper(arms: 2, secondsPerTurn: 5),
                Platform(5),
                Sweeper(arms: 3, secondsPerTurn: -5),
                Platform(3)
            )
            .Section(FadingSteps(count: 5, gap: 1.3f, sway: 0.6f, rise: 0.5f));

    /// <summary>Traps that must be timed, and the first pairs of things already met.</summary>
    private static Course HopsInTime(this Course course) =>
        course
            .Section(SpikeTraps(count: 4, seconds: 1.5f, depth: 2.6f))
            .Section(
                Pistons(count: 3, seconds: 1.6f, stroke: 2.4f, gap: 0.9f),
                Platform(4),
                Gap(1, shift: 3.5f),
                Platform(4, width: 4),
                Blocks(count: 2, size: 3.4f, gap: 1.2f, rise: 2)
            )
            .Section(Pendulums(count: 3, secondsPerSwing: 3.4f, pivot: 11), ShowJumps(count: 2, bars: 2))
            .Section(
                Trapdoors(count: 4, delay: 0.5f),
                Platform(4),
                Zigzag(turns: 1, run: 8, width: 2),
                Flowers(count: 4, radius: 1.6f, sway: 1.6f, rise: 0.8f)
            )
            .Section(SpinningTops(count: 3, secondsAcross: 1.6f), Drums(radius: 1.5f, 1, 2, 3))
            .Section(
                Windmills(count: 3, secondsPerTurn: 7, width: 4),
                RockingPlanks(count: 1, secondsPerRock: 3.4f, gap: 1.2f)
            );

    /// <summary>Everything together, on smaller pads.</summary>
    private static Course Drumroll(this Course course) =>
        course
            .Section(Drums(radius: 1.3f, 1, 2, 3, 1, 3, 2, 3))
            .Section(BlinkingSteps(count: 3, gap: 1.4f, seconds: 2), SpikeRows(count: 3, depth: 3, width: 4))
            .Section(
                Blocks(count: 4, size: 2.6f, gap: 1.4f, rise: 2, sway: 1.2f),
                Platform(4),
                CrumblingSteps(count: 3, gap: 2, sway: 1, rise: -1.5f, seconds: 0.6f)
            )
            .Section(Sliders(count: 2, seconds: 1.9f), Horseshoes(count: 3, radius: 1.9f, width: 3))
            .Section(
                Sweeper(arms: 3, secondsPerTurn: 3.5f),
                Platform(3),
                Gap(1, rise: 1, shift: -3.5f),
                Platform(3, width: 4),
                Flowers(count: 5, radius: 1.25f, sway: 1.7f, rise: 1)
            )
            .Section(
                ShowJumps(count: 2, bars: 3, width: 5),
                FadingSteps(count: 2, gap: 2, seconds: 0.9f),
                Platform(4),
                Drums(radius: 1.15f, 1, 2, 3, 3, 3)
            );
}
