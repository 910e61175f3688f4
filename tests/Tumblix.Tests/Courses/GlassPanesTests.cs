/*
 * Plays a glass bridge round and checks how panes look, break and return, and how bots cope with
 * them. PlayBridge must come first in a test, because View looks the bridge up in the running
 * scene at each access. The pane test drives the player through simulated keys, while the bot test
 * samples positions once a second.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class GlassPanesTests : RoundTest
{
    private MapGlassBridgeView View => Scenes.Find<MapGlassBridgeView>()!;

    [Fact]
    public void The_two_panes_of_a_row_look_alike()
    {
        PlayBridge();

        foreach (var (left, right) in View._leftSide.Zip(View._rightSide))
            Assert.Equal(LookOf(left), LookOf(right));

        // X is left out, since the two sides differ in it; a difference in anything else listed
        // would give the brittle pane away.
        static IEnumerable<object> LookOf(GlassHandler pane) =>
            pane.GetComponentsInChildren<MeshRenderer>()
                .Select(part =>
                    (object)
                        (part.Mesh, part.SharedMaterial, part.Tint, part.Transform.Rotation, part.Transform.Position.Z)
                );
    }

    [Fact]
    public void A_brittle_pane_scatters_gives_no_foothold_for_another_jump_and_returns()
    {
        PlayBridge();
        var pane = View._leftSide.Concat(View._rightSide).First(pane => pane.CanFall);
        var shards = pane.Transform.Children;
        // Kept before the pane breaks, as the shards move and must later be back at these places.
        Vector3[] whole = [.. shards.Select(shard => shard.Position)];

        // As at the end of a jump from the row before.
        PutPlayerAt(pane.Transform.Position + Vector3.Up * 2);
        Player.Jump.IsJumping = true;
        StepUntil(() => Position.Y < 0.2f);
        for (var press = 0; press < 8; press++)
        {
            Tap(Key.Space);
            Assert.True(Position.Y < 0.2f, "The player jumped off a breaking pane.");
        }
        StepUntil(() => Player.Died.IsDead);
        // Shards that fell as one flat block would share a height: of 12 shards, at least 7
        // heights must differ when rounded to a tenth.
        Assert.True(shards.Select(shard => MathF.Round(shard.Position.Y, 1)).Distinct().Count() > shards.Count / 2);

        StepSeconds(4);
        Assert.All(whole.Zip(shards), shard => Near.Equal(shard.First, shard.Second.Position));
    }

    [Fact]
    public void Bots_fall_learn_and_get_across_without_lingering()
    {
        PlayBridge(bots: true);
        var (hasFallen, before) = (false, new Dictionary<Bot, Vector3>());

        for (var second = 0; second < 60; second++)
        {
            StepSeconds(1);
            foreach (var bot in Bots.Where(bot => bot.View != null))
            {
                var place = bot.View!.Transform.Position;
                if (bot.Died.IsDead)
                    before.Remove(bot);
                else if (place.Z < View.secretChest.Transform.Position.Z - 5)
                {
                    // A bot seen for the first time, or again after a death, has no earlier place
                    // and passes.
                    Assert.False(
                        before.TryGetValue(bot, out var last) && Vector3.Distance(last, place) < 0.5f,
                        $"A bot is stuck at {place}."
                    );
                    before[bot] = place;
                }
                hasFallen |= bot.Died.IsDead;
            }
        }

        Assert.True(hasFallen, "The bots knew the way beforehand.");
        // One living bot near the chest is enough; the stall check above leaves out the last 5
        // units before it, where bots may stand still.
        Assert.Contains(
            Bots,
            bot =>
                !bot.Died.IsDead
                && Vector3.Distance(bot.View!.Transform.Position, View.secretChest.Transform.Position) is > 2 and < 5
        );
    }

    private void PlayBridge(bool bots = false)
    {
        var span = GlassPanes.Span(Color.White, (_, _) => Model.Empty, GlassPanes.Level(6));
        Play(RoundKind.GlassBridge, new Bridge(Themes.Meadow, span).Build, bots);
    }
}
