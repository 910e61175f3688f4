namespace Nimbra.MonoAnim;

/// <summary>Fades a <typeparamref name="T"/>: the one that is set, or else the one on its own object.</summary>
public abstract class AFader<T>() : ASingleTweenAnim(defaultTime: 1)
    where T : Component
{
    [Designer]
    public float toAlpha;

    /// <summary>0 and 1 both mean once; -1 means for ever.</summary>
    [Designer]
    public int loops;

    private float cachedAlpha;

    protected abstract ref T? Faded { get; }

    protected abstract float Alpha { get; set; }

    protected override void Begin()
    {
        if (Faded == null)
            Faded = GetComponent<T>();
        if (Faded == null)
            return;

        cachedAlpha = Alpha;
        Play(Tween.To(() => Alpha, alpha => Alpha = alpha, toAlpha, time).SetTarget(Faded).SetLoops(loops));
    }

    protected override void Revert()
    {
        if (Faded != null)
            Alpha = cachedAlpha;
    }
}
