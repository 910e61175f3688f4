namespace Tumblix;

/// <summary>What a mode's progress figure measures.</summary>
public enum GameMode
{
    /// <summary>The way along the checkpoints of one course.</summary>
    Checkpoint,

    /// <summary>The share of the stages that have been cleared.</summary>
    ClearMap,
}
