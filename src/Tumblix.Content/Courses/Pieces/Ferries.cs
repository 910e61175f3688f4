/*
 * Lays rafts that carry the player over gaps, as functions that build onto a site and then move
 * its cursor past what they built. Ferry, Sliders and Pistons work out a start and a travel and
 * leave the rest to Shuttle, which loops without regard to the player; Taxi builds its own raft
 * around a trigger. Both routes end in Ride, which draws the track and marks the line. Positions
 * count from the cursor, so a raft has to be placed before the site advances past it.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    private const float RaftSize = 3.6f;

    /// <summary>A raft that shuttles over a gap and pauses at each shore. With a rise it is a lift.</summary>
    public static Piece Ferry(float distance, float seconds, float rise = 0) =>
        site =>
        {
            const float berth = 0.3f;
            // The raft's centre, so its near edge lies one berth past the cursor. The advance
            // below leaves the same berth beyond the far stop: a distance of 10 moves the cursor
            // 14.2, and the raft there ends at 13.9.
            var start = new Vector3(0, 0, berth + RaftSize / 2);
            var travel = new Vector3(0, rise, distance);
            Shuttle(site, start, travel, seconds, pause: 1.1f);
            site.Advance(distance + RaftSize + 2 * berth, rise);
        };

    /// <summary>Rafts that slide from side to side, each against the one before.</summary>
    public static Piece Sliders(int count, float seconds, float travel = 5, float gap = 1.4f) =>
        Series(
            count,
            Gap(gap),
            i =>
                site =>
                {
                    // Starts half the travel to one side and crosses to the other. With a travel
                    // of 5, raft 0 goes from -2.5 to 2.5 and raft 1 from 2.5 to -2.5.
                    Shuttle(
                        site,
                        new(SideOf(i) * travel / 2, 0, RaftSize / 2),
                        new(-SideOf(i) * travel, 0, 0),
                        seconds,
                        pause: 0.2f
                    );
                    site.Advance(RaftSize);
                }
        );

    /// <summary>Rafts that rise and sink, each against the one before, and make a stair at the right moment.</summary>
    public static Piece Pistons(int count, float seconds, float stroke = 2.6f, float gap = 1.2f) =>
        site =>
        {
            for (var i = 0; i < count; i++)
            {
                site.Advance(gap);
                var (low, travel) = (new Vector3(0, 0, RaftSize / 2), Vector3.Up * stroke);
                // Even rafts start low and rise, odd ones start high and sink. The cursor climbs a
                // stroke per raft, so the top of one is level with the bottom of the next, and
                // opposite phases bring them there together.
                Shuttle(site, i % 2 == 0 ? low : low + travel, -SideOf(i) * travel, seconds, pause: 0.6f);
                site.Advance(RaftSize, stroke);
            }
            site.Advance(gap);
        };

    /// <summary>A raft that waits for the player, then makes one trip and comes back.</summary>
    public static Piece Taxi(float distance, float rise, float seconds = 2.5f) =>
        site =>
        {
            const float berth = 0.2f;
            var (start, travel) = (new Vector3(0, 0, berth + RaftSize / 2), new Vector3(0, rise, distance));
            var raft = site.Add("Taxi", start).AsZone(Colliders.Zone(RaftSize - 0.8f, 5, RaftSize - 1.4f));
            raft.ShowShared(
                null,
                () =>
                    Decks.Plate(
                        Signals.Moves,
                        RaftSize,
                        RaftSize,
                        Patterns.Ring(1.35f, 0.2f) + Patterns.Chevron.Scaled(1.5f)
                    )
            );
            raft.AddChild("Deck").SolidSlab(RaftSize, RaftSize, thickness: 0.6f).Carrying(RaftSize, RaftSize);
            // Origin and target belong to the site and not to the raft, or they would move along
            // with it.
            raft.Add(
                new TriggerMoveHandler
                {
                    _origin = site.Add("Origin", start).Transform,
                    _target = site.Add("Target", start + travel).Transform,
                    _duration = seconds,
                    _delayDuration = 1.3f,
                }
            );
            Ride(site, raft, start, travel);
            site.Advance(distance + RaftSize + 2 * berth, rise);
        };

    private static void Shuttle(Site site, Vector3 start, Vector3 travel, float seconds, float pause)
    {
        // The track stays put and the raft moves as its child, so the travel is an offset from the
        // start.
        var track = site.Add("Track", start);
        var raft = track.AddChild("Raft").SolidSlab(RaftSize, RaftSize, thickness: 0.6f).Carrying(RaftSize, RaftSize);
        var sideways = travel.X != 0;
        raft.ShowShared(sideways, () => Decks.Moving(RaftSize, RaftSize, sideways));
        track.Add(Shuttling(raft, travel, seconds, pause));
        Ride(site, raft, start, travel);
    }

    /// <summary>Shows a raft's track as a row of beads, and marks the line over the raft.</summary>
    private static void Ride(Site site, SceneObject raft, Vector3 start, Vector3 travel)
    {
        // Counts the intervals, hence one more bead than this. A travel of 8 gives 9 intervals and
        // 10 beads, 0.89 apart. The added 1 also keeps a very short travel from dividing by zero.
        var beads = (int)(travel.Length() / 0.9f) + 1;
        var bead = Solids.Sphere(0.14f, 6).Painted(Signals.Moves.Lighter(0.5f));
        site.Draw(Model.Many(beads + 1, i => bead.At(start + travel * i / beads + Vector3.Down * 0.5f)));

        // A stride applies to the mark that follows it: this one leads onto the raft, and the last
        // one to whatever is laid next.
        site.Then(Stride.Jump);
        site.Pass(raft, new(0, 0, -0.4f));
        site.Rest(raft, new(0, 0, RaftSize / 2 - 0.9f));
        site.Then(Stride.Jump);
    }
}
