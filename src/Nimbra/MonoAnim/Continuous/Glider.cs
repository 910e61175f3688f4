namespace Nimbra.MonoAnim;

/// <summary>Glides to an offset, or from it back into place.</summary>
public class Glider() : ASingleTweenAnim(defaultTime: 0.35f)
{
    [Designer]
    public Vector3 offset;

    [Designer]
    public bool from;

    /// <summary>When false, the offset is a local position.</summary>
    [Designer]
    public bool relative = true;

    private Vector3 cachedPos;

    protected override void Begin()
    {
        cachedPos = trans.LocalPosition;
        var glide = trans.TweenLocalMove(relative ? cachedPos + offset : offset, time);
        Play(from ? glide.From() : glide);
    }

    protected override void Revert() => trans.LocalPosition = cachedPos;
}
