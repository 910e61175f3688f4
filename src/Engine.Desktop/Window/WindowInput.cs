/*
 * Posts mouse events, then keys, then text, each time Poll is called. Keys reported as down stay
 * in _held until their release is posted. Buttons come from X11Clicks when it can listen, and
 * otherwise from Raylib's states. The window must be open before this is constructed, as the field
 * initialisers already query it.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Turns the window's keyboard and mouse into the engine's input events.</summary>
internal sealed class WindowInput(NativeWindow window)
{
    private readonly List<KeyboardKey> _held = [];
    private readonly bool _hearsEveryClick = X11Clicks.TryListen();
    private Vector2 _mouse = Raylib.GetMousePosition();

    public void Poll()
    {
        // Must come first, as it fills the queues and states that the rest reads.
        Raylib.PollInputEvents();
        PostMouse();
        PostKeys();
        for (int codePoint; (codePoint = Raylib.GetCharPressed()) != 0; )
            Input.Post(InputEvent.Text(codePoint));
    }

    // Presses come from Raylib's queue and not from its key states, which miss a tap between two pictures.
    private void PostKeys()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            // Such a key never enters _held, so it gets no release either.
            if (KeyMap.ToEngine(key) == Key.None)
                continue;
            // A second press of a held key means that its release went unseen. Two quick taps in
            // one poll thus give down, up, down, and the loop below adds the last up.
            if (_held.Remove(key))
                Input.Post(InputEvent.KeyUp(KeyMap.ToEngine(key)));
            _held.Add(key);
            Input.Post(InputEvent.KeyDown(KeyMap.ToEngine(key)));
        }
        // Runs backwards because RemoveAt shifts the later items. A tap that is already over gets
        // its release here, in the same poll as its press.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var key = _held[i];
            if (Raylib.IsKeyPressedRepeat(key))
                Input.Post(InputEvent.KeyRepeat(KeyMap.ToEngine(key)));
            if (Raylib.IsKeyDown(key))
                continue;
            _held.RemoveAt(i);
            Input.Post(InputEvent.KeyUp(KeyMap.ToEngine(key)));
        }
    }

    private void PostMouse()
    {
        while (_hearsEveryClick && X11Clicks.TryTake(out var click))
        {
            // Moves the pointer to where the click happened, which may not be where it is now.
            PostMove(click.Position);
            Input.Post(click.IsDown ? InputEvent.MouseDown(click.Button) : InputEvent.MouseUp(click.Button));
        }
        if (Raylib.GetMousePosition() != _mouse)
            PostMove(Raylib.GetMousePosition());
        // Without this check, a click heard through X11 would be posted twice.
        if (!_hearsEveryClick)
        {
            PostButton(Raylib_cs.MouseButton.Left, MouseButton.Left);
            PostButton(Raylib_cs.MouseButton.Right, MouseButton.Right);
            PostButton(Raylib_cs.MouseButton.Middle, MouseButton.Middle);
        }
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Input.Post(InputEvent.Wheel(notches));
    }

    private void PostMove(Vector2 position)
    {
        // Kept in window units, to compare with Raylib's position; only the event carries pixels.
        _mouse = position;
        Input.Post(InputEvent.MouseMove(window.ToPixels(position)));
    }

    private static void PostButton(Raylib_cs.MouseButton native, MouseButton button)
    {
        if (Raylib.IsMouseButtonPressed(native))
            Input.Post(InputEvent.MouseDown(button));
        if (Raylib.IsMouseButtonReleased(native))
            Input.Post(InputEvent.MouseUp(button));
    }
}
