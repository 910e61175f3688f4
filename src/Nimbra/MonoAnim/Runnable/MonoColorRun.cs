/*
 * A tween from 0 to 1 hands each share to SetValue, which blends the two colours, keeps the result
 * and sends it on; reverting sends the start colour.
 */
namespace Nimbra.MonoAnim;

/// <summary>Sends the colours between two others to a signal.</summary>
public class MonoColorRun : AMonoTweenAnim<ColorRunConfig>
{
    public Color LatestValue { get; private set; }

    /// <summary>
    /// Clamped, so 1.5 gives the end colour.
    /// </summary>
    public void SetValue(float f) => SetValue(Color.Lerp(AnimConfig.start, AnimConfig.end, Scalar.Clamp01(f)));

    public void SetValue(Color color)
    {
        LatestValue = color;
        AnimConfig.onValue.Invoke(color);
    }

    protected override void DoRun() => SetupTween(Tween.Value(0, 1, Duration, SetValue).SetEase(Ease.Linear));

    protected override void DoRevert()
    {
        base.DoRevert();
        SetValue(AnimConfig.start);
    }
}
