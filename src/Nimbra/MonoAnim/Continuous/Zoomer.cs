namespace Nimbra.MonoAnim;

/// <summary>Pops from one scale to the object's own, or to a given one.</summary>
public class Zoomer() : ASingleTweenAnim(defaultTime: 0.35f)
{
    [Designer]
    public float from;

    [Designer]
    public bool specifyTo;

    [Designer]
    public float to = 1;

    private Vector3 cachedScale;

    protected override void Begin()
    {
        cachedScale = trans.LocalScale;
        Play(trans.TweenScale(specifyTo ? new Vector3(to) : cachedScale, time).From(new Vector3(from)));
    }

    protected override void Revert() => trans.LocalScale = cachedScale;
}
