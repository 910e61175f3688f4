namespace Playtest;

/// <summary>What one stage costs. The figures that need a window are left out without one.</summary>
internal sealed record BenchReport(string Mode, int Stage)
{
    public int Bots { get; init; }

    /// <summary>The frames of racing that the figures rest on: from the last bot's entry, with no dialog up.</summary>
    public int Frames { get; init; }
    public double SimMsMedian { get; init; }
    public double SimMsP99 { get; init; }

    /// <summary>The game's and, with a window, the renderer's; not the pilot's.</summary>
    public double AllocBytesPerFrame { get; init; }

    /// <summary>Every frame from the change of scene until the cover has lifted from the round, added up.</summary>
    public double RoundBuildMs { get; init; }

    /// <summary>The same for the first round of a run, which also models the stage and compiles the code.</summary>
    public double FirstRoundBuildMs { get; init; }

    /// <summary>The longest frame from the round's start to its end, dialogs and any picture included.</summary>
    public double WorstFrameMs { get; init; }

    /// <summary>The longest frame between the first picture and a home screen that is ready.</summary>
    public double WorstLoadingFrameMs { get; init; }

    /// <summary>The analytics and attribution events written down from the round's start to its end.</summary>
    public int Events { get; init; }

    /// <summary>The longest that one of them took, which its frame waited for.</summary>
    public double EventMsMax { get; init; }
    public double EventMsMedian { get; init; }

    public int? Pictures { get; init; }

    /// <summary>The most in any picture.</summary>
    public double? DrawCalls { get; init; }

    /// <summary>The most in any picture.</summary>
    public double? Triangles { get; init; }

    /// <summary>A game frame, its picture, and showing that.</summary>
    public double? FrameMsMedian { get; init; }
    public double? FrameMsP99 { get; init; }
    public double? EmptyFrameMs { get; init; }
    public double? FirstFrameMs { get; init; }
    public double? PeakRssMb { get; init; }
    public int Errors { get; init; }
}
