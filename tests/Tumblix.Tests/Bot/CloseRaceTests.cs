/*
 * Lets a pilot drive the player through a real race for forty seconds and counts, at the end of
 * each, whether a living bot is close by.
 */
using Playtest;

namespace Tumblix.Tests;

public sealed class CloseRaceTests : GameTest
{
    [Theory]
    [InlineData(ModeNames.RazoZodo)]
    [InlineData(ModeNames.Pogo)]
    [InlineData(ModeNames.Skateboard)]
    public void A_player_who_makes_no_mistake_still_has_rivals_in_view(string mode)
    {
        Launch();
        Play(mode);
        var round = Session.AwaitRound();
        var player = round.PlayerController.Player.View.Transform;
        using var pilot = Pilot.For(Session, round);
        var secondsInCompany = 0;

        for (var second = 0; second < 40; second++)
        {
            var end = Time.Elapsed + 1;
            Session.Drive(pilot, "a second to pass", () => Time.Elapsed >= end);
            if (round.BotController.Bots.Any(IsInView))
                secondsInCompany++;
        }

        Assert.InRange(secondsInCompany, 15, 40);

        // Up to 3 behind the player or 35 ahead. A bot that has not joined has no position, and
        // the comparison with null is false.
        bool IsInView(Bot bot) =>
            !bot.Died.IsDead && bot.View?.Transform.Position.Z - player.Position.Z is > -3 and < 35;
    }
}
