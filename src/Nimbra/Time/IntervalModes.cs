namespace Nimbra;

/// <summary>What the spacing of a series measures: from one window's start or end to the next one's.</summary>
public enum IntervalModes
{
    StartToStart = 0,
    EndToStart = 1,
    StartToEnd = 2,
    EndToEnd = 3,
}
