namespace Playtest;

/// <summary>How one stage went. Stages count from 1 and checkpoints from 0.</summary>
internal sealed record StageReport(string Mode, int Stage)
{
    public bool Finished { get; set; }
    public double GameSeconds { get; set; }
    public int Deaths { get; set; }
    public int Errors { get; set; }
    public int BotSectionsTried { get; set; }
    public int BotSectionsPassed { get; set; }

    /// <summary>The checkpoint nearest to where the player first appeared.</summary>
    public int FirstCheckpoint { get; set; }
    public int LastCheckpoint { get; set; }

    /// <summary>In a lava round, the bots that had climbed out of its reach by the end.</summary>
    public int BotsAboveLava { get; set; }

    /// <summary>The stage that began after this one was finished, or 0.</summary>
    public int NextStage { get; set; }
    public int SkinsUnlocked { get; set; }
}
