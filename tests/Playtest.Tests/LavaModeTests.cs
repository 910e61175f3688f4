/*
 * Plays the lava mode in separate processes, with a pilot that can win and with two that can't,
 * and checks the outcome of each arena and the unlock that comes with repeated wins.
 */
namespace Playtest.Tests;

public sealed class LavaModeTests
{
    private const string Mode = ModeNames.Lava;

    [Fact]
    public async Task Each_of_the_three_ways_up_outlasts_the_lava_and_bots_get_there_too()
    {
        var runs = await PlaytestProcess.FinishThrice(Mode);

        var arenas = runs.GroupBy(round => round.Stage).ToList();
        Assert.Equal(4, arenas.Count);
        // Each arena is played once per seed, and bots must escape the lava in at least two of the
        // three rounds.
        Assert.All(arenas, rounds => Assert.InRange(rounds.Count(round => round.BotsAboveLava > 0), 2, 3));
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("forward")]
    public async Task Whoever_does_not_climb_loses_every_arena(string pilot)
    {
        var arenas = (await PlaytestProcess.Finish(Mode, "--pilot", pilot, "--limit", 60)).AssertUnfinished();

        Assert.All(arenas, arena => Assert.Equal(1, arena.Deaths));
    }

    [Fact]
    public async Task The_fifth_win_unlocks_a_character()
    {
        using var folder = new ScratchFolder();
        var firstFour = await PlaytestProcess.Finish(Mode, "--data-dir", folder.Path);
        // Shares the folder with the first run, so its four wins count and this one is the fifth.
        var fifth = await PlaytestProcess.Finish(Mode, "--data-dir", folder.Path, "--stage", 1);

        var wins = firstFour.AssertFinished().Concat(fifth.AssertFinished());
        Assert.Equal([0, 0, 0, 0, 1], wins.Select(win => win.SkinsUnlocked));
    }
}
