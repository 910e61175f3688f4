namespace Orvane;

/// <summary>Stops a routine when disposed. Doing so twice, or after its end, is harmless.</summary>
public sealed class DisposableCoroutine(Behaviour target, Routine? routine) : IDisposable
{
    public void Dispose() => target.StopRoutine(routine);
}
