/*
 * Holds the fade and input settings of a subtree. A control asks AllowsInteraction, which walks up
 * from the control's own transform through its parents, whether the enabled groups let it react.
 */
namespace Engine.UI;

/// <summary>Fades everything below it, locks its controls, or lets the pointer through it.</summary>
public sealed class CanvasGroup : Behaviour
{
    [field: Designer]
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    [field: Designer]
    public bool Interactable { get; set; } = true;

    [field: Designer]
    public bool BlocksRaycasts { get; set; } = true;

    [field: Designer]
    public bool IgnoreParentGroups { get; set; }

    internal static bool AllowsInteraction(Transform control)
    {
        for (var at = control; at is not null; at = at.Parent)
        {
            if (!at.TryGetComponent<CanvasGroup>(out var group) || !group.Enabled)
                continue;
            // The nearest locked or parent-ignoring group decides, so an interactable one that
            // ignores its parents allows input even under a locked group.
            if (!group.Interactable || group.IgnoreParentGroups)
                return group.Interactable;
        }
        return true;
    }
}
