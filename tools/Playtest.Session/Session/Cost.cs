using System.Diagnostics;

namespace Playtest;

/// <summary>The real time that some work took, and the memory that it allocated.</summary>
internal readonly record struct Cost(double Ms, long Bytes)
{
    public static Cost operator +(Cost a, Cost b) => new(a.Ms + b.Ms, a.Bytes + b.Bytes);

    public static Cost Of<T>(T subject, Action<T> work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work(subject);
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
