/*
 * Plays the pogo and skateboard courses through the playtest tool and judges them by the
 * checkpoints it reports, the whole course in one test and an early halt with the forward pilot in
 * the other.
 */
namespace Playtest.Tests;

public sealed class RidingCourseTests
{
    [Theory]
    [InlineData(ModeNames.Pogo, 25)]
    [InlineData(ModeNames.Skateboard, 20)]
    public async Task A_new_player_can_finish_it_and_it_then_replays(string mode, int checkpoints)
    {
        var runs = await PlaytestProcess.FinishThrice(mode);

        // Checkpoints count from 0, so a course of 25 ends at 24.
        foreach (var run in runs)
            Assert.Equal((0, checkpoints - 1, 1), (run.FirstCheckpoint, run.LastCheckpoint, run.NextStage));
    }

    [Theory]
    [InlineData(ModeNames.Pogo)]
    [InlineData(ModeNames.Skateboard)]
    public async Task Holding_forward_gets_no_further_than_the_first_sections(string mode)
    {
        var run = Assert.Single(
            (await PlaytestProcess.Finish(mode, "--pilot", "forward", "--limit", 120)).AssertUnfinished()
        );

        Assert.InRange(run.LastCheckpoint, 0, 4);
    }
}
