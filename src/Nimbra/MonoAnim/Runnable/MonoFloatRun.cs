/*
 * Each value of the tween goes through SetValue, which stores it before raising the signal, so
 * listeners can already read it there; reverting sends the start value the same way.
 */
namespace Nimbra.MonoAnim;

/// <summary>Sends the numbers between two others to a signal.</summary>
public class MonoFloatRun : AMonoTweenAnim<FloatRunConfig>
{
    public float LatestValue { get; private set; }

    public void SetValue(float f)
    {
        LatestValue = f;
        AnimConfig.onValue.Invoke(f);
    }

    protected override void DoRun() =>
        SetupTween(Tween.Value(AnimConfig.start, AnimConfig.end, Duration, SetValue).SetEase(Ease.Linear));

    protected override void DoRevert()
    {
        base.DoRevert();
        SetValue(AnimConfig.start);
    }
}
