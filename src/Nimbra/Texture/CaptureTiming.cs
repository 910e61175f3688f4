namespace Nimbra;

/// <summary>When a preview's picture is taken.</summary>
public enum CaptureTiming
{
    Instant = 0,
    EndOfFrame = 1,

    /// <summary>After as many frames as the counter, rounded up.</summary>
    NextFrame = 2,

    /// <summary>After as many seconds of game time as the counter.</summary>
    NextSecond = 3,

    /// <summary>After as many seconds of real time as the counter.</summary>
    NextSecondRealtime = 4,
}
