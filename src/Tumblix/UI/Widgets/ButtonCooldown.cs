using Engine.UI;

namespace Tumblix;

/// <summary>A button that locks itself for a while after every click.</summary>
public sealed class ButtonCooldown : CooldownButtonBase
{
    public override void OnPointerClick(PointerData pointer)
    {
        if (!Interactable)
            return;
        base.OnPointerClick(pointer);
        LockFor(CooldownValue);
    }
}
