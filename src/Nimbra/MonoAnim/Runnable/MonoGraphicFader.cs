/*
 * A run saves the graphic's alpha before tweening it, and reverting puts it back once the base
 * class has done its part; without a graphic, both leave out the fade.
 */
using Engine.UI;

namespace Nimbra.MonoAnim;

/// <summary>Fades the first graphic on or below its object.</summary>
public class MonoGraphicFader : AMonoTweenAnim<GraphicFadeConfig>
{
    private Graphic? _grph;
    private float prevAlpha;

    public Graphic? Graphic => this.AutoGetAndCache(ref _grph, includeInactive: true);

    protected override void DoRun()
    {
        if (Graphic is not { } graphic)
            return;
        prevAlpha = graphic.Alpha;
        SetupTween(graphic.TweenFade(AnimConfig.targetAlpha, Duration), AnimConfig.fromAlpha);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        Graphic?.Alpha = prevAlpha;
    }
}
