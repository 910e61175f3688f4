/*
 * Builds short courses out of pieces and plays them frame by frame to check dangers, rests, rafts,
 * gates, bots and the finish. StandOn builds a course around one piece, hooks up the death counter
 * and sets the player down; tests that need another layout call Play themselves. The Dangers table
 * drives two theories, one that stands where a piece kills and one that stands on the rests it
 * marks.
 */
using Tumblix.Content;
using static Tumblix.Content.Pieces;

namespace Tumblix.Tests;

public sealed class PieceTests : RoundTest
{
    /// <summary>
    /// The first pad reaches from the origin to here along Z, so a place 1.5 into a piece lies at
    /// 5.5 in the world, and Vector3.Back lies at 3, still on the pad.
    /// </summary>
    private const float PadEdge = 4;

    /// <summary>Each piece with a place on it, from its near edge, where nobody can stay.</summary>
    private static readonly Dictionary<string, (Piece Piece, Vector3 Place)> Dangers = new()
    {
        [nameof(CrumblingBridge)] = (CrumblingBridge(rows: 1), new(0, 0, 1.5f)),
        [nameof(FadingSteps)] = (FadingSteps(count: 1, gap: 1), new(0, 0, 2.5f)),
        [nameof(BlinkingSteps)] = (BlinkingSteps(count: 1, gap: 1), new(0, 0, 2.5f)),
        [nameof(Trapdoors)] = (Trapdoors(count: 1), new(0, 0, 1.5f)),
        [nameof(Pushers)] = (Pushers(count: 1, seconds: 1), new(0, 0, 3.25f)),
        [nameof(SpikeTraps)] = (SpikeTraps(count: 2, seconds: 2), new(0, 0, 10)),
        [nameof(Pendulums)] = (Pendulums(count: 1, secondsPerSwing: 4), new(0, 0, 3.25f)),
        [nameof(Cannons)] = (Cannons(count: 1, secondsPerShot: 2), new(0, 0, 3)),
        [nameof(Sweeper)] = (Sweeper(arms: 1, secondsPerTurn: 4), new(2, 0, 4)),
        [nameof(Windmills)] = (Windmills(count: 1, secondsPerTurn: 6), new(0, 0, 3.75f)),
        [nameof(SpinningTops)] = (SpinningTops(count: 1, secondsAcross: 2), new(0, 0, 2.75f)),
        [nameof(Rollers)] = (Rollers(lanes: 3, length: 20, rise: 0), new(0, 0, 10)),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at zero; the handler added in
    /// StandOn raises it.
    /// </summary>
    private int _deaths;

    public static TheoryData<string> DangerNames => [.. Dangers.Keys];

    [Theory]
    [MemberData(nameof(DangerNames))]
    public void Standing_in_a_danger_is_fatal_and_leads_back_to_the_checkpoint(string name)
    {
        StandOn(Dangers[name].Piece, Dangers[name].Place);

        StepUntil(() => _deaths > 0, maxFrames: 600);
        // Gives time to return, and for a second death to show if the player were put back into
        // danger.
        StepSeconds(3);

        Assert.Equal(1, _deaths);
        Assert.InRange(Position.Length(), 0, 0.1f);
    }

    [Theory]
    [MemberData(nameof(DangerNames))]
    public void The_rests_that_a_danger_marks_are_safe(string name)
    {
        StandOn(Dangers[name].Piece, Vector3.Back);

        foreach (var rest in Scenes.Find<RunningLine>()!.Points.Where(point => point.IsRest))
        {
            PutPlayerAt(rest.Position + Vector3.Up * 0.1f);
            // Longer than the slowest period in the table, the windmill's 6 seconds, so a full
            // cycle passes over the rest.
            StepSeconds(7);
            Assert.Equal(0, _deaths);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_raft_carries_a_player_who_stands_still_to_the_far_shore(bool waitsForPlayer)
    {
        var raft = waitsForPlayer ? Taxi(distance: 8, rise: 3) : Ferry(distance: 8, seconds: 2, rise: 3);
        StandOn(raft, Vector3.Back);
        var deck = Scenes.Find<HolderHandler>()!.Transform;
        PutPlayerAt(deck.Position + Vector3.Up * 0.1f);

        // No key is held, so the raft alone must bring the player past Z 13.5 and up nearly the
        // full rise of 3.
        StepUntil(() => Position.Z > PadEdge + 9.5f && Position.Y > 2.9f, maxFrames: 900);

        Assert.Equal(0, _deaths);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5f, false)]
    public void A_gate_lets_through_only_those_who_trod_on_its_button(float buttonShift, bool passes)
    {
        StandOn(ButtonGate(seconds: 3, buttonShift), Vector3.Back);

        // The player runs straight ahead from X 0, so a button shifted by 2.5 is missed.
        Hold(Key.W);
        StepSeconds(2);

        Assert.Equal(passes, Position.Z > PadEdge + 9);
        Assert.Equal(0, _deaths);
    }

    [Fact]
    public void Spikes_show_their_tips_before_every_rise()
    {
        StandOn(SpikeTraps(count: 1, seconds: 1.5f), Vector3.Back);
        var trap = Scenes.Find<SpikeWarning>()!;

        for (var beat = 0; beat < 3; beat++)
        {
            // Waiting until both are hidden makes sure that the warning is timed from its start
            // and not joined halfway.
            StepUntil(() => !trap._spikes.Active && !trap._tips.Active);
            StepUntil(() => trap._tips.Active);
            var warnedAt = Time.Elapsed;
            StepUntil(() => trap._spikes.Active);
            Assert.InRange(Time.Elapsed - warnedAt, 0.4f, 0.6f);
        }
    }

    [Fact]
    public void A_fall_between_the_last_tiles_of_a_section_is_soon_over()
    {
        Play(RoundKind.Course, Course.In(Themes.Meadow).Section(CrumblingSteps(count: 2, gap: 3)).Section().Build);

        PutPlayerAt(new(0, 0, PadEdge + 7.5f));
        StepUntil(() => Player.Died.IsDead);

        Assert.InRange(Position.Y, -8, -6);
    }

    [Fact]
    public void A_winner_cheers_behind_the_line_and_then_the_round_ends()
    {
        StandOn(FinishArch(), Vector3.Back);

        Hold(Key.W);
        StepUntil(() => Player.Animation.State == Nimbra.AnimationState.Win);
        // W is still held, so standing still shows that the winner no longer obeys the keys.
        Assert.InRange(SpeedOver(2), 0, 0.1f);
        Assert.False(Mode.EndStage.RoundEnded);

        StepUntil(() => Mode.EndStage.RoundEnded, maxFrames: 60);
    }

    [Fact]
    public void Bots_get_past_what_only_the_player_can_work()
    {
        Piece[] pieces =
        [
            Trampoline(gap: 3, rise: 3),
            Platform(4),
            Taxi(distance: 9, rise: 3),
            ButtonBridge(length: 12, seconds: 3),
            ButtonGate(seconds: 3, buttonShift: 2),
        ];
        Play(RoundKind.Course, Course.In(Themes.Meadow).WithBotLeaps().Section(pieces).Section().Build, bots: true);
        // Belongs to the empty second section, so a bot that gets there has the five pieces behind
        // it.
        var goal = Round.MapController.CheckpointHandler.Checkpoints[1].Transform.Position;

        StepSeconds(25);

        Assert.InRange(Bots.Count(bot => Vector3.Distance(bot.View!.Transform.Position, goal) < 6), 4, Bots.Count);
    }

    private void StandOn(Piece piece, Vector3 place)
    {
        Play(RoundKind.Course, Course.In(Themes.Meadow).Section(piece, Platform(10)).Build);
        Round.PlayerController.OnPlayerDied += () => _deaths++;
        var feet = place + new Vector3(0, 0.1f, PadEdge);
        // A moving obstacle may be over the spot, so the player is set down once a body's radius
        // around a point 1 above the feet is free.
        StepUntil(() => !Physics.CheckSphere(feet + Vector3.Up, RacerBody.Radius, LayerMask.Of(GameLayers.Obstacle)));
        PutPlayerAt(feet);
    }
}
