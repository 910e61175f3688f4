/*
 * Starts runs of the playtest tool side by side, some with random input and some that load scenes
 * again and again, and fails if a run ends with an exit code other than 0.
 */
using System.Text.Json;

namespace Playtest.Tests;

public sealed class SoakTests
{
    [Fact]
    public async Task Random_input_in_every_mode_causes_no_error_and_never_blocks_the_way_home()
    {
        // Odd seeds announce their advertisements with a countdown, even ones do not.
        var soaks = await Task.WhenAll(
            Enumerable.Range(1, 2).Select(seed => PlaytestProcess.Run("soak", "--minutes", 6, "--seed", seed))
        );

        foreach (var soak in soaks)
        {
            soak.AssertSucceeded();
            var report = JsonElement.Parse(soak.Output);
            // Six minutes at 60 frames a second make 21600 frames, the least that a run must
            // report.
            Assert.InRange(report.GetProperty("frames").GetInt32(), 6 * 60 * 60, int.MaxValue);
            Assert.Equal(6, report.GetProperty("modes").GetArrayLength());
        }
    }

    [Fact]
    public async Task After_fifty_scene_loads_no_more_is_held_than_after_five()
    {
        string[] modes = [ModeNames.VaroDovavur, ModeNames.GlassBridge, ModeNames.Lava, ModeNames.Skateboard];

        var runs = await Task.WhenAll(modes.Select(mode => PlaytestProcess.Run("leaks", "--mode", mode)));

        // The comparing is left to the tool, so only its exit code is looked at here.
        Assert.All(runs, run => run.AssertSucceeded());
    }
}
