/*
 * Lists one long stage of forty sections, written as four groups of ten that are chained in order
 * of play, each under its own theme. The first group teaches plain running and jumping, the second
 * shows moving floors singly, the third adds machines and pairs, and the last combines them with
 * shorter timings and narrower footing. Pushers, for instance, go from 1.1 seconds to 0.7, and
 * pistons from 1.6 to 1.1. Every group returns the course it extends, which is what lets the chain
 * continue. Pieces within one Section follow each other and share a single checkpoint.
 */
using static Tumblix.Content.Pieces;

namespace Tumblix.Content;

internal static partial class Stages
{
    /// <summary>
    /// The count of 40 is the sum of ten Section calls in each of the four groups, and OfCourse
    /// compares it with the course when that is first written down, throwing if they differ. Pieces
    /// nested in a ButtonGate belong to the Section around it and add nothing to the count.
    /// WithBotLeaps comes before the first group, so it is set ahead of every section. In gets no
    /// checkpoint builder here, unlike the pogo and skateboard courses. RoundKind.Course has no
    /// case of its own in ChestsFor, so the chests hold skins rather than vehicles. The index 8
    /// given as pictured falls within FirstSteps.
    /// </summary>
    public static IReadOnlyList<StageEntry> VaroDovavur() =>
        [
            OfCourse(
                "Varo Dovavur",
                RoundKind.Course,
                checkpoints: 40,
                () =>
                    Course
                        .In(Themes.Meadow)
                        .WithBotLeaps()
                        .FirstSteps()
                        .Into(Themes.Candy)
                        .FloorsThatMove()
                        .Into(Themes.Snow)
                        .Machines()
                        .Into(Themes.Night)
                        .Summit()
                        .Finish(),
                pictured: 8
            ),
        ];

    /// <summary>
    /// Running, jumping, climbing and what red means. The middle of the way is always open to the bots.
    /// </summary>
    private static Course FirstSteps(this Course course) =>
        course
            .Section(Walkway(10, bunting: true), Ramp(10, rise: 1.5f), Walkway(7), Gap(1.5f))
            .Section(Hops(count: 4, gap: 2, rise: 0.3f, length: 6, width: 7, drift: 0.6f))
            .Section(Slalom(count: 4, share: 0.36f), Ramp(6, rise: 1))
            .Section(Walkway(7, bunting: true), Ladder(height: 4, width: Lane), NarrowBeam(11, width: 2.6f))
            .Section(Hurdles(count: 4, opening: 2.4f, width: 8), Gap(2))
            .Section(
                CrumblingBridge(rows: 4, columns: 3, seconds: 1.2f),
                Platform(5),
                CrumblingBridge(rows: 4, seconds: 1.2f)
            )
            .Section(Rollers(lanes: 2, length: 28, rise: 4, speed: 4.5f))
            .Section(SideSweepers(count: 4, secondsPerTurn: 4))
            .Section(SteppingStones(count: 5, gap: 1.4f, radius: 2.3f, rise: 0.25f, drift: -1.6f))
            .Section(Pendulums(count: 2, secondsPerSwing: 4), Ramp(8, rise: 2), Walkway(8, bunting: true));

    /// <summary>Each floor that bounces, travels, turns or vanishes, by itself.</summary>
    private static Course FloorsThatMove(this Course course) =>
        course
            .Section(
                Trampoline(gap: 1, rise: 3),
                Platform(6),
                Trampoline(gap: 2.5f, rise: 3),
                Platform(5),
                Trampoline(gap: 3.5f, rise: 1)
            )
            .Section(Ferry(distance: 7, seconds: 2.2f), Platform(4), Ferry(distance: 5, seconds: 2.2f, rise: 3))
            .Section(
                Sweeper(arms: 1, secondsPerTurn: 4.5f),
                Platform(4),
                Dogleg(7),
                Platform(4),
                Sweeper(arms: 2, secondsPerTurn: -4.5f)
            )
            .Section(
                FadingSteps(count: 2, gap: 1.5f, seconds: 2),
                Platform(4),
                FadingSteps(count: 4, gap: 1.5f, seconds: 1.8f, drift: 1.2f)
            )
            .Section(
                ButtonBridge(length: 10, seconds: 5),
                ButtonGate(seconds: 5, buttonShift: 2, Hops(count: 1, gap: 2))
            )
            .Section(Turntables(count: 4, secondsPerTurn: 6, rise: 0.4f, drift: -1.8f))
            .Section(Cannons(count: 4, secondsPerShot: 2.4f), Dogleg(-7))
            .Section(Taxi(distance: 10, rise: 3.5f), Platform(4), Zigzag(turns: 2, width: 1.8f))
            .Section(
                SpikeTraps(count: 3, seconds: 1.6f),
                Hops(count: 2, gap: 2.2f, rise: 0.5f, width: 4.5f, drift: 1.8f)
            )
            .Section(Sliders(count: 3, seconds: 2.4f), Platform(4), Ladder(height: 5));

    /// <summary>The last new things, and the first pairs of old ones.</summary>
    private static Course Machines(this Course course) =>
        course
            .Section(Trapdoors(count: 4), Dogleg(7, width: 2.4f), Platform(3, width: 4), Gap(2.2f), Trapdoors(count: 3))
            .Section(Pushers(count: 4, seconds: 1.1f))
            .Section(
                BlinkingSteps(count: 2, gap: 1.5f, seconds: 2),
                Platform(4),
                BlinkingSteps(count: 3, gap: 1.5f, seconds: 2)
            )
            .Section(Windmills(count: 3, secondsPerTurn: 6), Ramp(7, rise: 2, width: 3), Dogleg(-8, width: 2))
            .Section(Pistons(count: 3, seconds: 1.6f), Platform(4), Gap(2.2f, shift: -2))
            .Section(SpinningTops(count: 4, secondsAcross: 1.7f), Hurdles(count: 2))
            .Section(
                RockingPlanks(count: 2, secondsPerRock: 4),
                Platform(3, width: 4),
                Dogleg(6, width: 2),
                RockingPlanks(count: 1, secondsPerRock: 3.2f)
            )
            .Section(
                Trampoline(gap: 2.5f, rise: 2, shift: 2),
                Trampoline(gap: 2.5f, rise: 2, shift: -4),
                Trampoline(gap: 2.5f, rise: 2, shift: 2),
                Platform(4),
                CrumblingSteps(count: 2, gap: 2)
            )
            .Section(Rollers(lanes: 3, length: 20, rise: 4, speed: 6.5f, width: 9), Sweeper(arms: 3, secondsPerTurn: 5))
            .Section(
                SteppingStones(count: 4, gap: 1.8f, radius: 1.3f, sway: 1.2f, rise: 0.6f),
                Platform(4),
                Ladder(height: 6)
            );

    /// <summary>Everything together, faster and narrower.</summary>
    private static Course Summit(this Course course) =>
        course
            .Section(
                Pendulums(count: 4, secondsPerSwing: 2.8f, width: 2, spacing: 5),
                CrumblingSteps(count: 2, gap: 2.2f, rise: 0.5f)
            )
            .Section(
                ButtonGate(
                    seconds: 7,
                    buttonShift: -2,
                    Slalom(count: 3, share: 0.58f, width: 7),
                    Hops(count: 1, gap: 2.8f, length: 3, width: 3)
                )
            )
            .Section(
                Sliders(count: 2, seconds: 1.7f, travel: 6),
                Cannons(count: 3, secondsPerShot: 1.6f, width: 2.4f),
                Dogleg(7, width: 1.6f)
            )
            .Section(
                FadingSteps(count: 3, gap: 2, sway: 1.1f, rise: 0.6f, seconds: 1),
                Platform(3, width: 4),
                Trampoline(gap: 3, rise: 3),
                Zigzag(turns: 2, width: 1.3f)
            )
            .Section(
                Sweeper(arms: 3, secondsPerTurn: -4),
                Platform(3, width: 4),
                Turntables(count: 2, secondsPerTurn: 3.5f, radius: 2.1f, gap: 2, drift: -1.8f)
            )
            .Section(
                Pushers(count: 3, seconds: 0.7f, width: 3),
                Trapdoors(count: 3, delay: 0.5f),
                Platform(2.5f, width: 4),
                SpikeTraps(count: 2, seconds: 1.1f, width: 4)
            )
            .Section(
                Taxi(distance: 9, rise: 3.5f, seconds: 2),
                Platform(3, width: 4),
                BlinkingSteps(count: 4, gap: 1.8f, sway: 0.9f, seconds: 1.4f)
            )
            .Section(
                Windmills(count: 2, secondsPerTurn: 5, sails: 4, width: 2),
                RockingPlanks(count: 2, secondsPerRock: 2.6f, degrees: 26, gap: 2.4f)
            )
            .Section(
                ButtonBridge(length: 14, seconds: 2.6f, width: 1.5f, buttonShift: 2),
                SpinningTops(count: 3, secondsAcross: 1.1f, width: 5),
                Pistons(count: 2, seconds: 1.1f)
            )
            .Section(
                CrumblingSteps(count: 3, gap: 2.2f, sway: 0.9f, seconds: 0.7f),
                Pendulums(count: 2, secondsPerSwing: 2.4f, width: 3),
                Sweeper(arms: 2, secondsPerTurn: 2.8f),
                Platform(4),
                Trampoline(gap: 3, rise: 3),
                Ramp(8, rise: 2)
            );
}
