using System.Text.Json;

namespace Playtest.Tests;

/// <summary>What a run of the playtest tool left behind.</summary>
internal sealed record PlaytestResult(int ExitCode, string Output, string Complaints)
{
    public IReadOnlyList<StageReport> Stages =>
        [
            .. Output
                .Split('\n')
                .Where(line => line.StartsWith('{'))
                .Select(line => JsonSerializer.Deserialize<StageReport>(line, JsonSerializerOptions.Web)!),
        ];

    public void AssertSucceeded() => Assert.True(ExitCode == 0, Output + Complaints);

    /// <summary>Fails unless every stage was finished with no error, and returns their lines.</summary>
    public IReadOnlyList<StageReport> AssertFinished()
    {
        AssertSucceeded();
        Assert.NotEmpty(Stages);
        Assert.All(Stages, stage => Assert.True(stage is { Finished: true, Errors: 0 }, $"{stage}"));
        return Stages;
    }

    /// <summary>
    /// Fails unless every stage was played with no error and left unfinished, and returns their lines.
    /// </summary>
    public IReadOnlyList<StageReport> AssertUnfinished()
    {
        Assert.True(ExitCode == 1, Output + Complaints);
        Assert.NotEmpty(Stages);
        Assert.All(Stages, stage => Assert.True(stage is { Finished: false, Errors: 0 }, $"{stage}\n{Complaints}"));
        return Stages;
    }
}
