/*
 * A run saves the group's alpha and tweens it, and each tween update sets the chosen options from
 * the alpha of that moment. Reverting restores the alpha first and the options after it, since
 * they are derived from it.
 */
using Engine.UI;

namespace Nimbra.MonoAnim;

/// <summary>Fades the first canvas group on or below its object.</summary>
public class MonoCanvasGroupFader : AMonoTweenAnim<CGFadeConfig>
{
    private CanvasGroup? _canvasGroup;
    private float prevAlpha;

    public CanvasGroup? CanvasGroup => this.AutoGetAndCache(ref _canvasGroup, includeInactive: true);

    public void UpdateOnlyOptions()
    {
        if (CanvasGroup is not { } group)
            return;
        // On at an alpha of 1, off at 0.99; an option that isn't chosen keeps its value.
        if ((AnimConfig.onlyAtOneAlpha & CGFadeConfig.CGOption.Interactable) != 0)
            group.Interactable = group.Alpha >= 1;
        if ((AnimConfig.onlyAtOneAlpha & CGFadeConfig.CGOption.BlockRaycast) != 0)
            group.BlocksRaycasts = group.Alpha >= 1;
    }

    protected override void DoRun()
    {
        if (CanvasGroup is not { } group)
            return;
        prevAlpha = group.Alpha;
        SetupTween(group.TweenFade(AnimConfig.targetAlpha, Duration), AnimConfig.fromAlpha).OnUpdate(UpdateOnlyOptions);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        CanvasGroup?.Alpha = prevAlpha;
        UpdateOnlyOptions();
    }
}
