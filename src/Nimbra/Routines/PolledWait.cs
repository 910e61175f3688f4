namespace Nimbra;

/// <summary>A wait that is asked once a frame whether to go on; a routine can yield it as it is.</summary>
public abstract class PolledWait : IPending
{
    /// <summary>Every read counts as one poll and moves the wait on.</summary>
    public abstract bool keepWaiting { get; }

    bool IPending.IsDone => !keepWaiting;

    public static implicit operator Wait(PolledWait wait) => Wait.For(wait);
}
