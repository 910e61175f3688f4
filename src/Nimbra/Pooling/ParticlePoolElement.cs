/*
 * Plays its emitters together, and on release stops them after the base call has deactivated the
 * element and handed it back to its pool.
 */
namespace Nimbra;

/// <summary>A pooled particle effect.</summary>
public class ParticlePoolElement : PrefabPoolElement
{
    [Designer]
    public ParticleEmitter[] particle = [];

    public override void Play(object? data = null, Action? callBack = null)
    {
        foreach (var emitter in particle)
            emitter.Play();
    }

    public override void Release()
    {
        base.Release();
        foreach (var emitter in particle)
            emitter.Stop();
    }
}
