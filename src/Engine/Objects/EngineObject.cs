using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// The base of scene objects, components and assets. Once destroyed it compares equal to null, yet keeps its identity
/// and hash. Beware that <c>?.</c>, <c>??</c> and <c>is null</c> bypass that comparison.
/// </summary>
public abstract class EngineObject
{
    private static int _lastId;

    private protected EngineObject() { }

    /// <summary>Unique in this process, and larger for younger objects.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the moment its destruction begins, while its last callbacks still run.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>False for null and for a destroyed object; for generic code, where <c>== null</c> sees only null.</summary>
    public static bool IsAlive([NotNullWhen(true)] object? value) =>
        value is not (null or EngineObject { IsDestroyed: true });

    /// <summary>Destroys it at the end of the frame, or of the frame in which the delay (in game time) runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDying)
            World.Current.Lifecycle.DestroyLater(this, delay);
    }

    /// <summary>Destroys it before returning.</summary>
    public void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        Dismantle();
        IsDestroyed = true;
    }

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void Dismantle();
}
