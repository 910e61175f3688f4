namespace Playtest;

/// <summary>
/// Counts the bots' attempts at the first sections of a course. An attempt ends at the next checkpoint, in death, or
/// stuck.
/// </summary>
internal sealed class BotTally(GamePlayController round, TextWriter diary)
{
    /// <summary>Further on, courses have traps that need timing, which bots have none of.</summary>
    private const int SectionsCounted = 10;
    private const float StuckSeconds = 40;

    private readonly Dictionary<Bot, (int Section, float Start)> _attempts = [];

    public int Tried { get; private set; }
    public int Passed { get; private set; }

    /// <summary>Call it after every frame.</summary>
    public void Observe()
    {
        if (!round.MapController.HasCheckpoint)
            return;
        foreach (var bot in round.BotController.Bots)
        {
            if (bot.View == null)
                continue;
            var section = SectionOf(bot);
            if (!_attempts.TryGetValue(bot, out var attempt))
            {
                if (!bot.Died.IsDead)
                    _attempts[bot] = (section, Time.Elapsed);
            }
            else if (bot.Died.IsDead || section != attempt.Section || Time.Elapsed - attempt.Start > StuckSeconds)
                End(bot, attempt.Section, passed: !bot.Died.IsDead && section > attempt.Section);
        }
    }

    // A pogo bot hops straight on and never takes a new target, so only its place tells how far it has got.
    private int SectionOf(Bot bot) =>
        GameManager.Mode.StartStage is StartStage_PogoSO
            ? round
                .MapController.CheckpointHandler.Checkpoints.Skip(1)
                .Count(checkpoint => checkpoint.Transform.Position.Z <= bot.View!.Transform.Position.Z)
            : bot.Move.CheckpoinIdx;

    private void End(Bot bot, int section, bool passed)
    {
        _attempts.Remove(bot);

        // The last section has no checkpoint to reach, and one that is switched off has no floor.
        var checkpoints = round.MapController.CheckpointHandler.Checkpoints;
        if (
            section >= Math.Min(SectionsCounted, checkpoints.Count - 1)
            || !checkpoints[section].Section.Active
            || !checkpoints[section + 1].Section.Active
        )
            return;
        Tried++;
        if (passed)
            Passed++;
        else
            diary.WriteLine($"           a bot failed section {section} at {bot.View!.Transform.Position:F1}");
    }
}
