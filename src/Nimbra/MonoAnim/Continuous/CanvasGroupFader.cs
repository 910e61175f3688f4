/*
 * Lends the inherited fade its canvas group, by reference so that the base can fill an unset
 * field, and its alpha.
 */
using Engine.UI;

namespace Nimbra.MonoAnim;

/// <summary>Fades a canvas group.</summary>
public class CanvasGroupFader : AFader<CanvasGroup>
{
    [Designer]
    public CanvasGroup? targetCanvasGroup;

    protected override ref CanvasGroup? Faded => ref targetCanvasGroup;

    protected override float Alpha
    {
        get => targetCanvasGroup!.Alpha;
        set => targetCanvasGroup!.Alpha = value;
    }
}
