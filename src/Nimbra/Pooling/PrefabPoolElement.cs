namespace Nimbra;

/// <summary>A component that the <see cref="PoolManager"/> hands out by its type.</summary>
public class PrefabPoolElement : Behaviour
{
    /// <summary>A free slot for whoever uses the element.</summary>
    public object? Data;

    /// <summary>Starts the element's presentation. Spawning never calls this.</summary>
    public virtual void Play(object? data = null, Action? callBack = null) { }

    public virtual void Release() => PoolManager.Current.ReleaseObject(this);
}
