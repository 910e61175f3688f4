using Engine.UI;

namespace Tumblix;

/// <summary>A stick that appears under the finger, wherever a touch begins inside its area.</summary>
public sealed class FloatingJoystick : Joystick
{
    private bool isPointerDown;

    /// <summary>Raised with true on a press and with false on a release.</summary>
    public event Action<PointerData, bool>? PointerEvent;
    public event Action<PointerData>? PointerDragEvent;

    public override void OnPointerDown(PointerData pointer)
    {
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        Background.SceneObject.Active = true;
        base.OnPointerDown(pointer);
        isPointerDown = true;
        PointerEvent?.Invoke(pointer, true);
    }

    public override void OnDrag(PointerData pointer)
    {
        base.OnDrag(pointer);
        PointerDragEvent?.Invoke(pointer);
    }

    public override void OnPointerUp(PointerData pointer)
    {
        Background.SceneObject.Active = false;
        base.OnPointerUp(pointer);
        isPointerDown = false;
        PointerEvent?.Invoke(pointer, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Background.SceneObject.Active = isPointerDown;
    }
}
