/*
 * Lets bots climb in the furnished arenas and judges the paths they leave. A case records each
 * bot's position per physics step until it has arrived, then checks the end places and the tracks.
 * HasArrived therefore decides both when a track ends and whether the bot succeeded.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class ArenaTests : RoundTest
{
    private const float Seconds = 45;

    private static readonly Dictionary<string, Action<Yard>> Places = new()
    {
        [nameof(Village)] = Village.Furnish,
        [nameof(Temple)] = Temple.Furnish,
        [nameof(Playroom)] = Playroom.Furnish,
        [nameof(Harbour)] = Harbour.Furnish,
    };

    public static TheoryData<string> Names => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Bots_climb_to_places_of_their_own_without_sinking_shaking_or_stalling(string place)
    {
        // The countdown of 90 seconds outlasts the 45 seconds of play, so the flood stays out of
        // the climb.
        var dryArena = new Arena(Themes.Meadow, Places[place], flood: 1, countdown: 2 * Seconds, rise: 1);
        Play(RoundKind.Lava, dryArena.Build, bots: true);
        var tracks = Bots.ToDictionary(bot => bot, _ => new List<Vector3>());

        for (var time = 0f; time < Seconds; time += Time.PhysicsDelta)
        {
            Step();
            foreach (var (bot, track) in tracks.Where(entry => !HasArrived(entry.Key)))
                track.Add(bot.View!.Transform.Position);
        }

        // A bot matches itself at distance 0, so a single match means that nobody else is within a
        // body's radius.
        Assert.All(
            Bots,
            bot =>
                Assert.Single(
                    Bots,
                    other =>
                        Vector3.Distance(bot.View!.Transform.Position, other.View!.Transform.Position)
                        < RacerBody.Radius
                )
        );

        var stallFrames = (int)(4 / Time.PhysicsDelta);
        foreach (var (bot, track) in tracks)
        {
            Assert.True(HasArrived(bot), $"A bot got no further than {track[^1]}.");
            Assert.Equal(bot.Move.Waypoints[^1].Transform.Position.Y, bot.View!.Transform.Position.Y, 0.2f);
            Assert.All(track, point => Assert.True(point.Y > -0.2f));
            // The last chunk may hold just a few frames, which would look like a stall, so it is
            // left out.
            Assert.DoesNotContain(
                track.Chunk(stallFrames).SkipLast(1),
                spell => spell.All(point => Vector3.Distance(point, spell[0]) < 0.5f)
            );

            var strides = track.Zip(track.Skip(1), (from, to) => to - from).ToList();
            // A negative dot product means that a stride turned back on the one before; one in
            // twenty is tolerated.
            var reversals = strides.Zip(strides.Skip(1), Vector3.Dot).Count(product => product < -1e-4f);
            Assert.InRange(reversals, 0, strides.Count / 20);
        }
    }

    private static bool HasArrived(Bot bot) =>
        bot.View!.GetComponent<RigidBody>()!.IsKinematic && !bot.Climb.IsClimmbing;
}
