namespace Nimbra.MonoAnim;

/// <summary>What all the tweens of one animation have in common.</summary>
[Serializable]
public class ConfigTween
{
    [Designer]
    public float delay;

    /// <summary>0 and 1 both mean once; -1 means for ever.</summary>
    [Designer]
    public int loops;

    [Designer]
    public LoopKind loopType;

    [Designer]
    public bool relative;

    [Designer]
    public bool realTime;

    [Designer]
    public TweenPass updateType;

    [Designer]
    public ConfigEase easing = new();

    public Tween Apply(Tween tween)
    {
        easing.Apply(tween.SetLoops(loops, loopType).SetRelative(relative).SetPass(updateType).SetUnscaled(realTime));
        return delay > 0 ? tween.SetDelay(delay) : tween;
    }
}
