using Engine.UI;

namespace Tumblix;

/// <summary>A stick that stays in its place and reports being pressed and released.</summary>
public sealed class FixedJoystick : Joystick
{
    public event Action<bool>? PointerEvent;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        PointerEvent?.Invoke(true);
    }

    public override void OnPointerUp(PointerData pointer)
    {
        base.OnPointerUp(pointer);
        PointerEvent?.Invoke(false);
    }
}
