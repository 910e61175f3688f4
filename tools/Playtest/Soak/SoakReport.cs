namespace Playtest;

/// <summary>The line that <c>soak</c> prints.</summary>
internal sealed record SoakReport
{
    public int Frames { get; set; }
    public int Rounds { get; set; }
    public int Errors { get; set; }
    public bool Stuck { get; set; }

    /// <summary>
    /// Taken at home once every mode has been played, since content is built at its first use and kept.
    /// </summary>
    public double HeapMbFirst { get; set; }

    public double HeapMbLast { get; set; }

    /// <summary>The rounds that were played to their end, won or lost.</summary>
    public int RoundsEnded { get; set; }

    public SortedSet<string> Modes { get; } = [];
    public SortedSet<string> Dialogs { get; } = [];
}
