/*
 * Lets keys work the shared Pointer as a press on this object, starting only when nothing is
 * pressed and ending once no key is held or keys cannot reach it.
 */
namespace Engine.UI;

/// <summary>Presses, holds and releases the button beside it with any of some keys.</summary>
public sealed class ButtonKeys : KeyBinding
{
    [field: Designer]
    public Key[] Keys { get; set; } = [];

    internal override bool Binds(Key key) => Array.IndexOf(Keys, key) >= 0;

    internal override void Press(Vector2 point)
    {
        if (Pointer.Pressed is null)
            Pointer.Press(Transform, point);
    }

    internal override void Follow(InputSystem input, UiSystem ui)
    {
        if (Pointer.Pressed is null)
            return;
        var isReachable = ui.KeysReach(Transform);
        // Losing reach ends the press without a click.
        if (!isReachable || !AnyHeld(input, Keys))
            Pointer.Release(click: isReachable && !input.IsCanceled);
    }
}
