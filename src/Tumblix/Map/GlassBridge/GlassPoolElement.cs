using Nimbra;

namespace Tumblix;

/// <summary>
/// A pooled effect in the colour of the pane that plays it, which passes its <see cref="GlassConfig"/>.
/// </summary>
public abstract class GlassPoolElement : ParticlePoolElement
{
    public override void Play(object? data = null, Action? callBack = null)
    {
        var glass = (GlassConfig)data!;
        foreach (var emitter in particle)
            emitter.StartColor = glass.MainColor;
        base.Play(data, callBack);
    }
}
