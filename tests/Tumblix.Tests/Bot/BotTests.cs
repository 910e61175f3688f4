/*
 * Lets the bots loose on small stages built for one question each: a gap, a ladder, a trap, a
 * climb or a waypoint out of reach. Play takes the kind of round and a callback that lays out the
 * stage, and the test then steps the game for a set time or until a condition holds. A bot has no
 * View until it has joined, so positions are read only after enough time has passed or the View
 * has been waited for.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class BotTests : RoundTest
{
    [Theory]
    [InlineData(nameof(RoundKind.Course), Reach.JumpLength * Reach.RequiredShare)]
    [InlineData(nameof(RoundKind.Skateboard), 9)]
    [InlineData(nameof(RoundKind.Pogo), 0)]
    public void Bots_join_one_by_one_and_get_past_a_gap_to_the_next_checkpoint(string kind, float gap)
    {
        Play(
            Enum.Parse<RoundKind>(kind),
            stage =>
            {
                // The floor breaks off at 25 and goes on after the gap, so the checkpoint at 45
                // can be passed only by bots that have crossed it.
                stage.Floor(-5, 25);
                stage.Floor(25 + gap, 400);
                stage.Checkpoints(0, 45, 390);
            },
            bots: true
        );
        StepUntil(() => Bots[0].View != null);
        // Bots joining together would already show more than one View in the frame the first
        // appears.
        Assert.Single(Bots, bot => bot.View != null);

        StepSeconds(20);
        Assert.True(Bots.Count(bot => PositionOf(bot).Z > 45) >= 5);
    }

    [Fact]
    public void Checkpoint_bots_climb_a_ladder()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                stage.Floor(-5, 10);
                stage.Ladder(10, height: 5);
                stage.CheckpointsAt(Vector3.Zero, new(0, 5, 20), new(0, 5, 30));
            },
            bots: true
        );
        StepSeconds(20);
        Assert.All(Bots, bot => Assert.True(bot.Move.CheckpoinIdx > 0));
    }

    [Fact]
    public void Fallen_bot_returns_near_the_player_and_takes_a_moment_to_recover()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                // The player stands at checkpoint 4, at 40, and the trap at 45 lies just ahead, on
                // the bots' way to the checkpoint at 90.
                stage.Floor(-5, 100);
                stage.Checkpoints(0, 10, 20, 30, 40, 90);
                stage.Gate(TagName.TrapTag, 45);
            },
            bots: true,
            checkpoint: 4
        );
        var bot = Bots[0];
        var revived = false;
        // Subscribed before the bot dies, so that the revival cannot be missed.
        bot.Died.OnBotRevived += () => revived = true;
        StepUntil(() => bot.Died.IsDead);
        Assert.False(bot.Visual.CurrentVisualConfig!.SceneObject.ActiveInHierarchy);

        StepUntil(() => revived, maxFrames: 301);
        // From checkpoint 2, at 20, to the player's own at 40, with a little slack at both ends.
        Assert.InRange(PositionOf(bot).Z, 19.9f, 40.1f);
        Assert.True(bot.Visual.CurrentVisualConfig.SceneObject.ActiveInHierarchy);
        // The bot still counts as dead when it is revived and shown; StepUntil returns the frames
        // stepped until that ends, about 90.
        Assert.InRange(StepUntil(() => !bot.Died.IsDead), 89, 92);
    }

    [Fact]
    public void Waypoint_bots_jump_up_their_path_and_come_to_rest_on_its_top()
    {
        const int pads = 5;
        const float width = 2.5f;
        Play(
            RoundKind.Lava,
            stage =>
            {
                stage.Floor(-5, 40);
                var path = stage.Path(new(0, 0, 4));
                for (var i = 0; i < pads; i++)
                {
                    // Each pad starts one pad's width and one gap after the last and lies one rise
                    // higher. Its waypoint is at the middle of its top, 1.25 from either edge.
                    var (z, top) = (5 + i * (width + Reach.WaypointGap), (i + 1) * Reach.WaypointRise);
                    stage.Floor(z, z + width, top, thickness: 0.6f);
                    path.Add(new(0, top, z + width / 2), ReachType.Jump);
                }
            },
            bots: true
        );
        StepSeconds(30);
        // A bot at rest is told by its body having turned kinematic.
        var arrived = Bots.Where(bot => bot.View!.GetComponent<RigidBody>()!.IsKinematic).ToList();
        Assert.InRange(arrived.Count, 4, 6);
        Assert.All(arrived, bot => Assert.Equal(pads * Reach.WaypointRise, PositionOf(bot).Y, 0.1f));
    }

    [Fact]
    public void Waypoint_bots_that_cannot_reach_a_waypoint_start_over_after_ten_seconds()
    {
        Play(
            RoundKind.Lava,
            stage =>
            {
                stage.Floor(-10, 10);
                // The second waypoint hangs 4.5 above the floor with nothing under it to climb, so
                // the bots keep failing to reach it.
                stage.Path(new(0, 0, 4)).Add(new(0, 4.5f, 8), ReachType.Jump);
            },
            bots: true
        );
        var bot = Bots[0].Move;
        // Two rounds, to show that the clock starts afresh after a restart. The time runs from the
        // moment the bot heads for waypoint 1 until its index falls back to 0.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            StepUntil(() => bot.WaypoinIdx == 0);
            StepUntil(() => bot.WaypoinIdx == 1);
            Assert.InRange(StepUntil(() => bot.WaypoinIdx == 0) * Time.PhysicsDelta, 9.9f, 10.2f);
        }
    }

    [Fact]
    public void Dodge_probe_tells_on_which_side_a_trap_lies()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                stage.Floor(-5, 200);
                stage.Checkpoints(0, 100);
                // The trap spans 5 to 13 across and 5 to 95 along the course. The probe's right
                // offset of 9 lands in the middle of it, while the left one and the bot's own lane
                // are clear.
                stage.Box(TagName.TrapTag, new(9, 0, 50), new(8, 4, 90), isTrigger: true);
            },
            bots: true
        );
        StepUntil(() => Bots[0].View != null);
        var body = Bots[0].View!;
        var probe = body.SceneObject.Add(
            new BotAutoDodgeView
            {
                targetRotate = body.Transform,
                trapLayer = LayerMask.Of(GameLayers.Obstacle),
                trapCheckDistance = 3,
                _offsetLeft = Vector3.Left * 9,
                _offsetRight = Vector3.Right * 9,
            }
        );
        probe.Setup(Bots[0].Move);
        // Gives the probe time to report before its sides are read.
        StepUntil(() => probe.FrontIsSafe);
        Assert.Equal((true, false), (probe.LeftIsSafe, probe.RightIsSafe));
    }

    private static Vector3 PositionOf(Bot bot) => bot.View!.Transform.Position;
}
