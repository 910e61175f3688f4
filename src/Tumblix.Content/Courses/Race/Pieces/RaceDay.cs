/*
 * Dresses the course for a race: its checkpoints, the start, the stands along the way and the
 * finish. The pieces add scenery of their own to a plainer piece that they lay on the same site.
 * Where that comes last, positions count from the start of the piece; RaceCheckpoint lays first,
 * so its trimmings are placed from the end. The starting grid also gets a gate, where a
 * StartingSignal holds the barrier and the numerals of the countdown.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A checkpoint as wide as the track, under bunting and between balloons.</summary>
    public static Piece RaceCheckpoint(int index) =>
        site =>
        {
            site.Lay(FlagCheckpoint(index, Track));
            // The first checkpoint goes without bunting, so the key needs that flag beside the
            // theme, or the two looks would be taken for one.
            site.Add("Trimmings", new(0, 0, -0.5f))
                .ShowShared(
                    (site.Theme, index == 0),
                    () =>
                        Festivities.Balloons(Track / 2 - 0.3f)
                        + (
                            index == 0
                                ? Model.Empty
                                : Fixtures.Bunting(site.Theme, Track - 0.6f, height: 8.4f).At(0, 0, 1 - PadSize)
                        )
                )
                .AsDetail()
                .CastsShadows = false;
        };

    /// <summary>Numbered lanes that lead between two stands to the starting gate.</summary>
    public static Piece StartingGrid() =>
        site =>
        {
            const float length = 14;
            const float line = 11;
            const int lanes = 7;
            const float lane = (Track - 1.5f) / lanes;
            // Eight lines bound seven lanes. The whole-number division lanes / 2 gives 3, so the
            // numerals run from -3 to 3 lanes off the middle; an even number of lanes would put
            // them off centre.
            var paint = Model.Of(
                Patterns.Patch(0.12f, line - 1).InRow(lanes + 1, lane).At(0, 0, line / 2),
                Model.Many(
                    lanes,
                    i => Numerals.Of(i + 1).Scaled(1.2f, 1.6f, 0.1f).Turned(90, 0, 0).At((i - lanes / 2) * lane, 0, 2)
                ),
                Patterns.Patch(Track - 1, 0.6f).At(0, 0, line)
            );
            site.Draw(paint.Painted(site.Theme.Floor.Accent).At(0, Patterns.Coat, 0));
            site.Draw(Festivities.StartGate(site.Theme, Track + 0.6f).At(0, 0, line));
            site.Draw(Fixtures.Footing(site.Theme, 1).At(Track / 2 + 0.3f, -0.05f, line).Paired());
            Festivities.AddStands(site, length / 2 - 1, Track);
            // The barrier stands at 11.6, just beyond the painted line and still on the walkway of
            // 14.
            AddStartingBarrier(site, line + 0.6f);
            site.Lay(Walkway(length, Track));
        };

    /// <summary>A stretch of track between two stands.</summary>
    public static Piece Grandstand(float length = 9) =>
        site =>
        {
            Festivities.AddStands(site, length / 2, Track);
            site.Lay(Walkway(length, Track));
        };

    /// <summary>
    /// The finish, with the last checkpoint behind its line: bots go no farther than that, and should cross the line
    /// too.
    /// </summary>
    public static Piece WinnersCircle() =>
        site =>
        {
            const float circle = 11;
            const float runOut = 18;
            Festivities.AddStands(site, circle - 1, Track);
            site.Draw(Festivities.Balloons(Track / 2 - 0.4f).At(0, 0, 1));
            site.Draw(
                (Patterns.Ring(3.4f, 0.4f, 24) + Patterns.Star(2.4f, 1.2f))
                    .Painted(Signals.Gold)
                    .At(0, Patterns.Coat, circle)
            );

            // The checkpoint sits in the middle of the circle, 11 along the piece, and its small
            // zone draws bots on over the line. One collider serves as both the zone's shape and
            // the checkpoint's own field.
            var zone = CheckpointZone(site, new(0, 0, circle));
            var checkpoint = new Checkpoint { _collider = Colliders.Zone(2, 2, 2) };
            zone.AsZone(checkpoint._collider).Add(checkpoint);

            site.Lay(FinishArch(Track, runOut));
        };

    private static void AddStartingBarrier(Site site, float z)
    {
        // By then the first two bots have come, and the third is about to.
        const float secondsToStart = 6.6f;
        const int counts = 5;
        // Derived from the jump height, so that the visible barrier stays taller than a jump if
        // that changes. The numerals hang from it too.
        const float height = Reach.JumpHeight + 1.4f;

        var gate = site.Add("Start", new(0, 0, z));
        // The collider is wider than the track and 7 high, more than the model shows, to stop
        // racers from getting round it.
        var barrier = gate.AddChild("Barrier").AsObstacle(Colliders.Zone(Track + 4, 7, 0.5f));
        barrier.ShowShared(null, () => Festivities.Barrier(Track - 1, height));
        // Reversing 1 to 5 puts the numeral 5 first in the list and 1 last. The depth is 0.2 more
        // than the barrier's height, enough to take its top below the floor.
        gate.Add(
            new StartingSignal
            {
                _seconds = secondsToStart,
                _numerals = [.. Enumerable.Range(1, counts).Reverse().Select(AddNumeral)],
                _barrier = barrier.Transform,
                _depth = height + 0.2f,
                _confetti = Effects.Confetti(gate),
            }
        );

        // The numerals share one spot in front of the barrier, so they start inactive, or all five
        // would show at once.
        SceneObject AddNumeral(int count)
        {
            var numeral = gate.AddChild("Count", new(0, height - 0.6f, -0.5f));
            numeral.ShowShared(count, () => Festivities.Count(count)).CastsShadows = false;
            numeral.Active = false;
            return numeral;
        }
    }
}
