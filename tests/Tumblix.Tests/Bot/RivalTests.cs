/*
 * Enter launches the game at a chosen stage of a mode and waits for the player. The long test
 * gives each bot a Watch, puts the player at one checkpoint after another and has each Watch check
 * its bot after every step. A Watch keeps the bot's last position and step, so it must be called
 * once a frame; it fails the test on the spot, and its distance is judged at the end.
 */
using Playtest;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>Watches the bots on the real courses, while the player is put from checkpoint to checkpoint.</summary>
public sealed class RivalTests : GameTest
{
    private const int SectionsWatched = 10;
    private const float SecondsPerSection = 15;

    [Theory]
    [InlineData(ModeNames.VaroDovavur, 0)]
    [InlineData(ModeNames.RazoZodo, 0)]
    [InlineData(ModeNames.RazoZodo, 1)]
    [InlineData(ModeNames.RazoZodo, 2)]
    [InlineData(ModeNames.RazoZodo, 3)]
    [InlineData(ModeNames.RazoZodo, 4)]
    public void No_bot_vibrates_sinks_into_a_floor_or_stays_stuck(string mode, int stage)
    {
        var round = Enter(mode, stage);
        // At most ten sections, or fewer on a short course: the last checkpoint has no section
        // after it.
        var sections = Math.Min(SectionsWatched, round.MapController.CheckpointHandler.Checkpoints.Count - 1);
        var watches = round.BotController.Bots.Select(bot => new Watch(bot, sections)).ToList();

        for (var section = 0; section < sections; section++)
        {
            Scenes.Find<MapCheckpointView>()!.GoToCheckpoint(section);
            for (var time = 0f; time < SecondsPerSection; time += Time.PhysicsDelta)
            {
                Step();
                watches.ForEach(watch => watch.Check());
            }
        }
        Assert.All(watches, watch => Assert.InRange(watch.Travelled, 150, float.MaxValue));
    }

    [Fact]
    public void A_race_does_not_start_before_the_first_bot_is_on_the_grid()
    {
        var round = Enter(ModeNames.RazoZodo, 0);
        var player = round.PlayerController.Player.View.Transform;

        Send(InputEvent.KeyDown(Key.W));
        StepUntil(() => player.Position.Z > 17);

        // The bot must have a View by now and be at most 5 behind or 3 ahead of the player, which
        // a player let off early would have outrun.
        Assert.InRange(round.BotController.Bots[0].View!.Transform.Position.Z, 12, 20);
    }

    private GamePlayController Enter(string mode, int stage)
    {
        Launch();
        // Set before the mode is entered, since that is when the stage is chosen; the last
        // assertion makes sure that the wanted one came up.
        Menus.PretendProgress((EndStage_SequenceCSO)ModeNamed(mode).EndStage, stage);
        Play(mode);
        StepUntil(() => Scenes.Find<PlayerView>() != null);
        Assert.Same(GameManager.Mode.Config[stage], GameManager.Mode.CurrentStage);
        return Round;
    }

    private sealed class Watch(Bot bot, int sections)
    {
        private const float LongestHoldUp = 10;
        private const float HoldUpRadius = 1.5f;
        private const float VisibleStep = 0.01f;
        private const int MostReversals = 8;

        /// <summary>
        /// A section further on is switched off, and may be switched on round a bot that is falling through it.
        /// </summary>
        private const int SectionsAhead = 4;

        private Vector3 _position;
        private Vector3 _step;
        /// <summary>
        /// Infinitely far from anywhere, so the first check finds the bot moved and starts the
        /// clock there.
        /// </summary>
        private Vector3 _heldAt = Vector3.PositiveInfinity;
        private float _heldSince;
        private int _reversals;

        public float Travelled { get; private set; }

        public void Check()
        {
            if (bot.View?.Transform.Position is not { } position)
                return;
            // With ten sections and the player at checkpoint 3, bots are judged up to checkpoint
            // 7; from checkpoint 6 on, the limit is ten.
            var end = Math.Min(sections, GameManager.Mode.CurrentCheckPoint + SectionsAhead);
            var (step, isRacing) = (position - _position, !bot.Died.IsDead && bot.Move.CheckpoinIdx < end);
            // A step against the one before, by more than a right angle. One frame without a
            // reversal sets the count back to 0, so only an unbroken run of nine fails.
            var reverses = Vector3.Dot(step, _step) < 0 && step.Length() > VisibleStep;
            (_position, _step, _reversals) = (position, step, reverses ? _reversals + 1 : 0);
            // The clock restarts when the bot gets more than 1.5 from where it was held, and also
            // while it is dead or too far ahead, so that waiting does not count as being stuck.
            if (!isRacing || Vector3.Distance(position, _heldAt) > HoldUpRadius)
                (_heldAt, _heldSince) = (position, Time.Elapsed);
            if (!isRacing)
                return;

            // Capped at a sprinter's step, so that the leap of a revival, or the first step from
            // the zero position, adds no false distance.
            Travelled += MathF.Min(step.Length(), Reach.SprinterSpeed * Time.PhysicsDelta);
            var knees = position + Vector3.Up * RacerBody.Radius;
            if (_reversals > MostReversals)
                Assert.Fail($"A bot vibrates at {position}.");
            // The sphere reaches from half a radius to one and a half above the feet, clear of the
            // floor the bot stands on.
            if (Physics.CheckSphere(knees, RacerBody.Radius / 2, GameLayers.Floors))
                Assert.Fail($"A bot has sunk into the floor at {position}.");
            if (Time.Elapsed - _heldSince > LongestHoldUp)
                Assert.Fail($"A bot is stuck at {position}.");
        }
    }
}
