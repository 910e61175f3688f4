namespace Tumblix.Content;

/// <summary>Decides which racers a stage gets, and where its bots start.</summary>
internal enum RoundKind
{
    /// <summary>On foot, from checkpoint to checkpoint.</summary>
    Course,

    /// <summary>As <see cref="Course"/>, on wide lanes and against bots that outrun the player.</summary>
    Race,
    GlassBridge,
    Lava,
    Pogo,
    Skateboard,
}
