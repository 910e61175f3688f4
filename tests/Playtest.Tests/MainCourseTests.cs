/*
 * Plays the main course to its end, with a pilot that only holds forward, and across two processes
 * that share a save folder. Progress is read from the first and last checkpoint of each run.
 */
namespace Playtest.Tests;

public sealed class MainCourseTests
{
    private const string Mode = ModeNames.VaroDovavur;

    [Fact]
    public async Task A_new_player_can_finish_it_and_the_bots_keep_up_at_first()
    {
        var runs = await PlaytestProcess.FinishThrice(Mode);

        foreach (var run in runs)
        {
            Assert.Equal((0, 39), (run.FirstCheckpoint, run.LastCheckpoint));
            // The upper bound means that bots pass at least half of what they try: 20 tries need
            // 10 passes. The lower bound keeps a run with hardly any tries from passing.
            Assert.InRange(run.BotSectionsTried, 10, 2 * run.BotSectionsPassed);
        }
    }

    [Fact]
    public async Task Holding_forward_ends_in_one_death_after_another_near_the_start()
    {
        var run = Assert.Single(
            (await PlaytestProcess.Finish(Mode, "--pilot", "forward", "--limit", 120)).AssertUnfinished()
        );

        Assert.InRange(run.Deaths, 5, 60);
        Assert.InRange(run.LastCheckpoint, 0, 4);
    }

    [Fact]
    public async Task A_new_process_resumes_at_the_checkpoint_where_the_last_one_quit()
    {
        using var folder = new ScratchFolder();
        (await PlaytestProcess.Finish(Mode, "--data-dir", folder.Path, "--quit-at", 12)).AssertUnfinished();
        var resumed = await PlaytestProcess.Finish(Mode, "--data-dir", folder.Path, "--quit-at", 14);

        var run = Assert.Single(resumed.AssertUnfinished());
        // Starting at 12 and not 0 shows that the save was read.
        Assert.Equal((12, 14), (run.FirstCheckpoint, run.LastCheckpoint));
    }
}
