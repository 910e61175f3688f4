/*
 * Turns the input state and the transform under the mouse into pointer events, once per Route
 * call. The pointer moves first, so hover, press and release handlers all read the current
 * position. Presses and drags are left to the Pointer, while _hovered remembers between calls who
 * is still owed an exit.
 */
namespace Engine.UI;

/// <summary>Sends the mouse's hovering, presses and wheel to the topmost receiver under it.</summary>
internal sealed class MouseRouter
{
    private readonly Pointer _pointer = new();
    private Transform? _hovered;

    public void Route(InputSystem input, Transform? hit)
    {
        _pointer.MoveTo(input.MousePosition);
        Hover(
            Handlers.Nearest(
                hit,
                static at => Handlers.Has<IPointerEnterHandler>(at) || Handlers.Has<IPointerExitHandler>(at)
            )
        );

        // A release clicks only if the control now under the mouse is the one still pressed; once
        // a drag has taken the press away, Pressed is null and no click follows.
        if (input.Touch?.Phase == TouchPhase.Began)
            _pointer.Press(hit, input.MousePosition);
        else if (input.Touch?.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            _pointer.Release(
                click: !input.IsCanceled && Handlers.Nearest(hit, Handlers.TakesPresses) == _pointer.Pressed
            );

        if (input.Wheel != Vector2.Zero)
            Handlers.Send(
                Handlers.Nearest(hit, Handlers.Has<IWheelHandler>),
                input.Wheel,
                static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches)
            );
    }

    private void Hover(Transform? target)
    {
        // Compared by reference, since == also equates a destroyed transform with null and would
        // leave it stored here.
        if (ReferenceEquals(target, _hovered))
            return;
        Handlers.Send(
            _hovered,
            _pointer.Data,
            static (IPointerExitHandler handler, PointerData data) => handler.OnPointerExit(data),
            evenIfDisabled: true
        );
        _hovered = target;
        Handlers.Send(
            target,
            _pointer.Data,
            static (IPointerEnterHandler handler, PointerData data) => handler.OnPointerEnter(data)
        );
    }
}
