using System.Text.Json;

namespace Playtest.Tests;

public sealed class BenchTests
{
    // Times depend on the machine and are never asserted. What is allocated does not.
    [Fact]
    public async Task A_race_with_six_bots_allocates_less_than_a_kilobyte_a_frame()
    {
        var bench = await PlaytestProcess.Run("bench", "--mode", ModeNames.GlassBridge);

        bench.AssertSucceeded();
        var report = JsonElement.Parse(bench.Output);
        Assert.InRange(report.GetProperty("frames").GetInt32(), 1000, int.MaxValue);
        Assert.InRange(report.GetProperty("allocBytesPerFrame").GetDouble(), 0, 1024);
        // The events that the round writes down are timed, so that one that waits for the disk shows.
        Assert.InRange(report.GetProperty("events").GetInt32(), 1, 100);
    }
}
