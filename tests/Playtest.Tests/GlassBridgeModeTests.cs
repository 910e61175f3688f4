/*
 * Plays the glass bridge mode through the playtest tool and judges it by the reports of its
 * stages: where each leads, how often the player died and what was unlocked.
 */
namespace Playtest.Tests;

public sealed class GlassBridgeModeTests
{
    private const string Mode = ModeNames.GlassBridge;
    private const int Bridges = 4;

    [Fact]
    public async Task Guessing_crosses_each_bridge_to_its_skin_and_the_last_one_replays()
    {
        var played = await PlaytestProcess.FinishThrice(Mode);

        Assert.Equal(3 * Bridges, played.Length);
        // Three seeds with four bridges each give 12 reports in order, so each chunk is one run.
        foreach (var bridges in played.Chunk(Bridges))
        {
            // The fourth bridge leads to itself.
            Assert.Equal([2, 3, 4, 4], bridges.Select(bridge => bridge.NextStage));
            Assert.All(bridges, bridge => Assert.Equal(1, bridge.SkinsUnlocked));

            // Half of the 36 rows are guessed wrongly, and none twice.
            Assert.InRange(bridges.Sum(bridge => bridge.Deaths), 4, 36);
        }
    }

    [Fact]
    public async Task With_every_skin_owned_the_line_behind_the_missing_chest_ends_the_round()
    {
        var bridges = (await PlaytestProcess.Finish(Mode, "--every-skin")).AssertFinished();

        Assert.Equal([2, 3, 4, 4], bridges.Select(bridge => bridge.NextStage));
    }

    [Fact]
    public async Task Holding_forward_falls_again_and_again()
    {
        var bridges = (await PlaytestProcess.Finish(Mode, "--pilot", "forward", "--limit", 30)).AssertUnfinished();

        // At least five deaths show that the player is put back each time, not stuck after the
        // first fall.
        Assert.All(bridges, bridge => Assert.InRange(bridge.Deaths, 5, 30));
    }
}
