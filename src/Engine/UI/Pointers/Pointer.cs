/*
 * Carries a press through Press, MoveTo and Release, and tells the handlers of the control and of
 * its drag target. The two are tracked apart, because a drag can outlive the press it began with.
 * HeldControls is shared by all pointers of the world, so a control enters it in Press and must
 * leave it through EndPress.
 */
namespace Engine.UI;

/// <summary>One press from start to end, by the mouse or by keys. A control is held by one pointer at a time.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 8;

    private Transform? _dragTarget;
    private bool _isDragging;

    public PointerData Data { get; } = new();
    public Transform? Pressed { get; private set; }

    private static List<Transform> Held => World.Current.Ui.HeldControls;

    public void Press(Transform? hit, Vector2 position)
    {
        (Data.Position, Data.PressPosition, Data.Delta) = (position, position, Vector2.Zero);
        var target = Handlers.Nearest(hit, Handlers.TakesPresses);
        // Another pointer, or this one, already holds the control: the press is dropped and the
        // current targets stay as they were.
        if (target is not null && Held.Contains(target))
            return;

        _dragTarget = Handlers.Nearest(hit, Handlers.Has<IDragHandler>);
        Pressed = target;
        if (target is null)
            return;
        Held.Add(target);
        Handlers.Send(
            target,
            Data,
            static (IPointerDownHandler handler, PointerData data) => handler.OnPointerDown(data)
        );
        // Handlers that click on press are served here and skipped in EndPress, the others the
        // reverse, so one press never clicks a handler twice.
        Handlers.Send(
            target,
            Data,
            static (IPointerClickHandler handler, PointerData data) =>
            {
                if (handler.ClickOnPress)
                    handler.OnPointerClick(data);
            }
        );
    }

    public void MoveTo(Vector2 position)
    {
        (Data.Delta, Data.Position) = (position - Data.Position, position);
        // Not null by reference but equal to null means destroyed. Such a control, or one that
        // stopped taking presses, is let go without a click, which also clears the drag target.
        if (Pressed is not null && (Pressed == null || !Handlers.TakesPresses(Pressed)))
            Release(click: false);
        if (_dragTarget is null || Data.Delta == Vector2.Zero)
            return;

        // A control that handles its own drags follows the first movement. Any other drag target
        // waits for 8 pixels from the press point: from (100, 100), a move to (105, 105) is 7.1
        // and stays a press, (106, 106) is 8.5 and ends it without a click.
        if (!_isDragging && !ReferenceEquals(_dragTarget, Pressed))
        {
            if (Vector2.Distance(position, Data.PressPosition) < DragThreshold)
                return;
            EndPress(click: false);
        }
        _isDragging = true;
        Handlers.Send(_dragTarget, Data, static (IDragHandler handler, PointerData data) => handler.OnDrag(data));
    }

    /// <summary>
    /// Does nothing when no press or drag is under way, so JoystickKeys may call it on every
    /// update.
    /// </summary>
    public void Release(bool click)
    {
        EndPress(click);
        if (_isDragging)
            Handlers.Send(
                _dragTarget,
                Data,
                static (IDragHandler handler, PointerData data) => handler.OnDragEnd(data),
                evenIfDisabled: true
            );
        (_dragTarget, _isDragging) = (null, false);
    }

    private void EndPress(bool click)
    {
        if (Pressed is not { } target)
            return;
        // Cleared before the handlers run, so a release made from inside one finds nothing left to
        // end.
        Pressed = null;
        Held.Remove(target);
        Handlers.Send(
            target,
            Data,
            static (IPointerUpHandler handler, PointerData data) => handler.OnPointerUp(data),
            evenIfDisabled: true
        );
        if (!click)
            return;
        Handlers.Send(
            target,
            Data,
            static (IPointerClickHandler handler, PointerData data) =>
            {
                if (!handler.ClickOnPress)
                    handler.OnPointerClick(data);
            }
        );
    }
}
