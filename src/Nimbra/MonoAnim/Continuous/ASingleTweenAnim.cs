namespace Nimbra.MonoAnim;

/// <summary>A continuous animation that is one tween, with a delay and two signals.</summary>
public abstract class ASingleTweenAnim(float defaultTime) : AContinuousAnim
{
    [Designer]
    public float time = defaultTime;

    [Designer]
    public float delay;

    [Designer]
    public Signal onStart = new();

    [Designer]
    public Signal onComplete = new();

    protected Tween Play(Tween tween) =>
        tween
            .SetId(tweenID)
            .SetUnscaled(realtime)
            .SetDelay(delay)
            .SetEase(easeCurve)
            .OnStart(onStart.Invoke)
            .OnComplete(onComplete.Invoke);
}
