using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A button that can be locked for a while, and may start out locked.</summary>
public abstract class CooldownButtonBase : Button
{
    [Designer]
    public float CooldownValue;

    [Designer]
    public float DelayInteractableValue;

    [Designer]
    public bool IsDelayInteractable;

    protected override void OnStart()
    {
        base.OnStart();
        if (IsDelayInteractable)
            LockFor(DelayInteractableValue);
    }

    protected void LockFor(float seconds)
    {
        Interactable = false;
        // A tween rather than a routine: a button that is hidden meanwhile must not stay locked for good.
        Tween.KillByTarget(this);
        Tween.Delay(seconds, () => Interactable = true).SetTarget(this);
    }
}
