namespace Tumblix.Content;

/// <summary>Decides which racers a stage gets, and where its bots start.</summary>
internal enum RoundKind
{
    /// <summary>On foot, from checkpoint to checkpoint.</summary>
    Course,
    GlassBridge,
    Lava,
    Pogo,
    Skateboard,
}
