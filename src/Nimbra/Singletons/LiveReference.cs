namespace Nimbra;

/// <summary>
/// What a static field holds in place of a scene's object. It reads as null once the object is destroyed, and never
/// keeps it, its scene or its world in memory.
/// </summary>
internal sealed class LiveReference<T>
    where T : EngineObject
{
    private readonly WeakReference<T?> _reference = new(null);

    public T? Target
    {
        get => _reference.TryGetTarget(out var target) && !target.IsDestroyed ? target : null;
        set => _reference.SetTarget(value);
    }
}
