/*
 * Follows the bots of the pogo and skateboard modes down the real course while the player is moved
 * from checkpoint to checkpoint. WatchBots records a trip for each life of a bot and fails at once
 * if one sinks into a floor. The test then judges the finished trips: their number, their usual
 * length, their steady progress and their bouncing.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class RidingBotTests : GameTest
{
    private const int FramesPerSecond = 60;

    [Theory]
    [InlineData(ModeNames.Pogo, 25)]
    [InlineData(ModeNames.Skateboard, 80)]
    public void Bots_travel_down_the_whole_course_and_none_sticks_sinks_or_vibrates(string mode, float leastUsualTrip)
    {
        Launch();
        Play(mode);
        var trips = WatchBots(secondsPerCheckpoint: 15);

        Assert.InRange(trips.Count, 20, 400);
        var lengths = trips.Select(trip => trip[^1].Z - trip[0].Z).Order().ToList();
        // The median trip, so that a few early deaths do not decide the result.
        Assert.InRange(lengths[lengths.Count / 2], leastUsualTrip, float.MaxValue);
        foreach (var trip in trips)
        {
            // Each stretch of four seconds must gain more than 3 along the course. The last is
            // left out, as it may be cut short by death or the end.
            foreach (var stretch in trip.Chunk(4 * FramesPerSecond).SkipLast(1))
                Assert.True(stretch[^1].Z - stretch[0].Z > 3, $"A bot is stuck at {stretch[0]}.");
            foreach (var second in trip.Chunk(FramesPerSecond))
                Assert.True(TurnsUpAndDown(second) < 8, $"A bot vibrates at {second[0]}.");
        }
    }

    /// <summary>Where each bot was in every frame of each of its lives, short of the last checkpoint.</summary>
    private List<List<Vector3>> WatchBots(int secondsPerCheckpoint)
    {
        var (course, bots) = (Scenes.Find<MapCheckpointView>()!, Round.BotController.Bots);
        var end = course._checkpoints[^1].Transform.Position.Z - 10;
        List<List<Vector3>> trips = [];
        Dictionary<Bot, List<Vector3>> underWay = [];
        for (var checkpoint = 0; checkpoint < course._checkpoints.Length; checkpoint++)
        {
            course.GoToCheckpoint(checkpoint);
            for (var frame = 0; frame < secondsPerCheckpoint * FramesPerSecond; frame++)
            {
                Step();
                foreach (var bot in bots)
                    Follow(bot);
            }
        }
        return trips;

        void Follow(Bot bot)
        {
            // A bot that is missing, dead or past the end leaves underWay, but its trip stays in
            // trips. When it is next seen racing, it starts a new one, so no trip spans a revival.
            if (bot.View?.Transform.Position is not { } feet || bot.Died.IsDead || feet.Z > end)
            {
                underWay.Remove(bot);
                return;
            }
            if (!underWay.TryGetValue(bot, out var trip))
                trips.Add(underWay[bot] = trip = []);
            trip.Add(feet);
            // The ray runs from 0.6 down to 0.25 above the feet, so the floor a bot stands on is
            // out of its reach, and a hit means a surface well above its feet.
            var isSunk = Physics.Raycast(feet + Vector3.Up * 0.6f, Vector3.Down, 0.35f, GameLayers.Floors);
            Assert.False(isSunk, $"A bot has sunk into the floor at {feet}.");
        }
    }

    /// <summary>
    /// Counts changes between rising and falling, leaving out frames that move 0.01 or less.
    /// Heights of 0, 0.1, 0 and 0.1 give rises of 0.1, −0.1 and 0.1, which are two turns.
    /// </summary>
    private static int TurnsUpAndDown(Vector3[] path)
    {
        float[] rises = [.. path.Skip(1).Zip(path, (to, from) => to.Y - from.Y).Where(rise => MathF.Abs(rise) > 0.01f)];
        return rises.Skip(1).Zip(rises, (now, before) => now * before).Count(product => product < 0);
    }
}
