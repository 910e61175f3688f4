using static Tumblix.Content.Pieces;
using static Tumblix.Content.Ribbon;

namespace Tumblix.Content;

internal static partial class Stages
{
    /// <summary>From the snow down to the sea.</summary>
    public static IReadOnlyList<StageEntry> Skateboard() =>
        [
            OfCourse(
                "Summit to Sea",
                RoundKind.Skateboard,
                checkpoints: 20,
                () =>
                    Course
                        .In(Themes.Snow, index => ButtonCheckpoint(index, UsualWidth + 2, length: 10))
                        .NurserySlopes()
                        .Into(Themes.Meadow)
                        .Pastures()
                        .Into(Themes.Canyon)
                        .Gorge()
                        .Into(Themes.Lagoon)
                        .Shore()
                        .Finish(FinishArch(UsualWidth + 2, runOut: 30)),
                pictured: 0
            ),
        ];

    /// <summary>Rolling, steering, flying and jumping, all between rails.</summary>
    private static Course NurserySlopes(this Course course) =>
        course
            .Section(Run(road => road.Coast(15).Arcade(4).Humps(1, steepness: 8).Coast(9)))
            .Section(Run(road => road.Coast(9).Snake(swings: 2, degrees: 26, radius: 48)))
            .Section(Run(road => road.Coast(24, grade: 13).Leap(gap: 9)))
            .Section(Run(road => road.Bumpers(count: 3, spacing: 24)))
            .Section(Run(road => road.Coast(21).Hole(gap: 6).Coast(9).Hole(gap: 8)));

    /// <summary>Troughs, spikes, open edges and bars, each by itself.</summary>
    private static Course Pastures(this Course course) =>
        course
            .Section(Run(road => road.Pipe().Coast(18, grade: 12).Snake(swings: 2, degrees: -32, radius: 34)))
            .Section(Run(road => road.SpikeSlalom(count: 4, share: 0.42f)))
            .Section(Run(road => road.Coast(9).Open(width: 7).Coast(12).Humps(3)))
            .Section(Run(road => road.Coast(21, grade: 7).Bar().Coast(9, grade: 7).Bar().Terraces(2)))
            .Section(Run(road => road.Bend(30).Coast(21, grade: 20).Bend(-30, grade: 14).Leap(gap: 15, drop: 4)));

    /// <summary>Traps that move, and bends with nothing to lean on.</summary>
    private static Course Gorge(this Course course) =>
        course
            .Section(
                Run(road => road.Coast(18)),
                Pendulums(count: 3, secondsPerSwing: 3.6f, width: UsualWidth, spacing: 17, pivot: 9)
            )
            .Section(Run(road => road.Coast(6).Open(width: 10).Snake(swings: 2, degrees: -24, radius: 46).Coast(6)))
            .Section(Run(road => road.Railed(width: 12).Coast(12).Fork(beds: 7).Railed().Coast(9).Hole(gap: 9)))
            .Section(
                Run(road => road.Coast(12).Terraces(2)),
                SpinningTops(count: 3, secondsAcross: 1.9f, width: UsualWidth, spacing: 14)
            )
            .Section(
                Run(road =>
                    road.Coast(18, grade: 14)
                        .Leap(gap: 14)
                        .Open(width: 5)
                        .Coast(15)
                        .Arcade(4)
                        .Railed()
                        .Leap(gap: 16, drop: 4)
                )
            );

    /// <summary>Everything together, narrower and closer.</summary>
    private static Course Shore(this Course course) =>
        course
            .Section(Run(road => road.SpikeSlalom(count: 3, share: 0.54f).Bend(28).Bar().Bend(-28)))
            .Section(
                Run(road => road.Pipe(hasRails: false).Coast(18, grade: 15).Snake(swings: 3, degrees: 26, radius: 36)),
                CrumblingBridge(rows: 6, columns: 3, seconds: 0.5f)
            )
            .Section(Run(road => road.Open(width: 4.5f).Coast(24).Humps(1).Hole(gap: 10).Coast(9).Hole(gap: 11)))
            .Section(
                Run(road => road.Bumpers(count: 2, spacing: 20)),
                SideSweepers(count: 3, secondsPerTurn: 2.6f, reach: 4.6f, width: UsualWidth),
                Pendulums(count: 3, secondsPerSwing: 2.8f, width: UsualWidth, spacing: 11, pivot: 9)
            )
            .Section(
                Run(road =>
                    road.Coast(9)
                        .Open(width: 8)
                        .Bend(-26)
                        .Bend(26)
                        .Railed()
                        .Fork(beds: 4, width: 3.4f)
                        .Arcade(6, grade: 20)
                        .Leap(gap: 19, drop: 6)
                )
            );
}
