namespace Engine.UI;

/// <summary>Presses, drags and releases the joystick beside it with W, A, S, D or the arrow keys.</summary>
public sealed class JoystickKeys : KeyBinding
{
    private static readonly Key[] Up = [Key.W, Key.Up];
    private static readonly Key[] Down = [Key.S, Key.Down];
    private static readonly Key[] Left = [Key.A, Key.Left];
    private static readonly Key[] Right = [Key.D, Key.Right];
    private static readonly Key[] All = [.. Up, .. Down, .. Left, .. Right];

    internal override bool Binds(Key key) => Array.IndexOf(All, key) >= 0;

    // Held keys count, not presses: one that is still down when a dialog closes takes the stick again.
    internal override void Follow(InputSystem input, UiSystem ui)
    {
        if (!AnyHeld(input, All) || !ui.KeysReach(Transform) || !TryGetComponent<Joystick>(out var stick))
        {
            Pointer.Release(click: false);
            return;
        }

        if (Pointer.Pressed is null)
            Pointer.Press(Transform, stick.RestingScreenPoint);
        var direction = new Vector2(Axis(input, Left, Right), Axis(input, Down, Up));
        Pointer.MoveTo(stick.ScreenPointFor(direction));
    }

    private static float Axis(InputSystem input, Key[] negative, Key[] positive) =>
        (AnyHeld(input, positive) ? 1 : 0) - (AnyHeld(input, negative) ? 1 : 0);
}
