namespace Engine;

/// <summary>Turns the queue of input events into the state that one frame sees.</summary>
internal sealed class InputSystem
{
    private readonly Queue<InputEvent> _queue = new();

    /// <summary>Every key, whoever has taken it.</summary>
    public SwitchBank Keys { get; } = new();

    /// <summary>The keys that the filter has let through.</summary>
    public SwitchBank GameKeys { get; } = new();
    public SwitchBank Buttons { get; } = new();

    /// <summary>Off the screen until the mouse first moves, so that nothing is hovered by accident.</summary>
    public Vector2 MousePosition { get; private set; } = new(-1);
    public Vector2 Wheel { get; private set; }
    public Touch? Touch { get; private set; }

    /// <summary>Whether this frame's releases come from losing focus and not from the player.</summary>
    public bool IsCanceled { get; private set; }

    public void Post(InputEvent inputEvent)
    {
        if (float.IsFinite(inputEvent.Vector.X) && float.IsFinite(inputEvent.Vector.Y))
            _queue.Enqueue(inputEvent);
    }

    public void BeginFrame(IKeyboardFilter filter)
    {
        Keys.BeginFrame();
        GameKeys.BeginFrame();
        Buttons.BeginFrame();
        Wheel = Vector2.Zero;
        IsCanceled = false;

        var previousPosition = MousePosition;
        while (!IsCanceled && _queue.TryPeek(out var next) && !WouldHideAChange(next))
            Apply(_queue.Dequeue(), filter);
        Touch = MouseAsTouch(MousePosition - previousPosition);
    }

    // Such an event waits for the next frame, so even the shortest tap is seen held, and where it happened.
    private bool WouldHideAChange(in InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => Keys.HasChanged((int)next.Key),
            InputEventKind.MouseDown or InputEventKind.MouseUp or InputEventKind.MouseMove => Buttons.AnyChanged,
            InputEventKind.FocusLost => Keys.AnyChanged || Buttons.AnyChanged,
            // A click may be about to give a text input the keyboard.
            InputEventKind.Text => Buttons.AnyChanged,
            _ => false,
        };

    private void Apply(in InputEvent next, IKeyboardFilter filter)
    {
        var key = (int)next.Key;
        switch (next.Kind)
        {
            case InputEventKind.KeyDown when !Keys.IsHeld(key):
                Keys.Set(key, true);
                GameKeys.Set(key, !filter.TakeKey(next.Key));
                break;
            case InputEventKind.KeyUp:
                Keys.Set(key, false);
                GameKeys.Set(key, false);
                break;
            case InputEventKind.KeyRepeat:
                filter.RepeatKey(next.Key);
                break;
            case InputEventKind.Text:
                filter.Type(next.CodePoint);
                break;
            case InputEventKind.MouseMove:
                MousePosition = next.Vector;
                break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                Buttons.Set((int)next.Button, next.Kind == InputEventKind.MouseDown);
                break;
            case InputEventKind.Wheel:
                Wheel += next.Vector;
                break;
            case InputEventKind.FocusLost:
                Keys.ReleaseAll();
                GameKeys.ReleaseAll();
                Buttons.ReleaseAll();
                IsCanceled = true;
                break;
        }
    }

    private Touch? MouseAsTouch(Vector2 delta)
    {
        const int left = (int)MouseButton.Left;
        if (Buttons.WasPressed(left))
            return new(0, TouchPhase.Began, MousePosition, Vector2.Zero);
        if (Buttons.WasReleased(left))
            return new(0, IsCanceled ? TouchPhase.Canceled : TouchPhase.Ended, MousePosition, delta);
        if (Buttons.IsHeld(left))
            return new(0, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, MousePosition, delta);
        return null;
    }
}
