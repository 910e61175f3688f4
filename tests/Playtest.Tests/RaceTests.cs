/*
 * Has the playtest tool play the five stages of the race mode, where every one must be finished,
 * and again with the forward pilot, where none may be.
 */
namespace Playtest.Tests;

public sealed class RaceTests
{
    private const string Mode = ModeNames.RazoZodo;

    [Fact]
    public async Task Every_race_can_be_won_against_bots_that_keep_up_and_leads_to_the_next()
    {
        var races = await PlaytestProcess.FinishThrice(Mode);

        var stages = races.ToLookup(run => run.Stage);
        Assert.Equal(5, stages.Count);
        foreach (var runs in stages)
        {
            // Bots must pass at least every second section they try: with 40 passed, the tries may
            // be 30 to 80.
            Assert.InRange(runs.Sum(run => run.BotSectionsTried), 30, 2 * runs.Sum(run => run.BotSectionsPassed));
            if (runs.Key < stages.Count)
                Assert.All(runs, run => Assert.Equal(runs.Key + 1, run.NextStage));
        }
    }

    [Fact]
    public async Task Holding_forward_wins_no_race()
    {
        var runs = (await PlaytestProcess.Finish(Mode, "--pilot", "forward", "--limit", 100)).AssertUnfinished();

        Assert.Equal(5, runs.Count);
        Assert.All(runs, run => Assert.True(run.Deaths >= 3, $"{run}"));
    }
}
