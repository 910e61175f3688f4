using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Every press and release of a mouse button under X11. Raylib keeps only each button's latest state, which loses a
/// click that begins and ends between two pictures, as a touchpad's tap does. This listens as Xlib reads its events.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly Queue<Click> Clicks = new();
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;

    /// <summary>Starts listening to the current window's connection; false when it is not an X11 window.</summary>
    public static bool TryListen()
    {
        var display = X11Drawable.CurrentDisplay();
        if (display == 0)
            return false;
        Clicks.Clear();
        // Xlib decodes both kinds with the same function.
        _decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    public static bool TryTake(out Click click) => Clicks.TryDequeue(out click);

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, ButtonEvent* decoded, nint wire)
    {
        var result = _decode(display, decoded, wire);
        MouseButton? button = decoded->Button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is not null)
            Clicks.Enqueue(new Click(button.Value, decoded->Kind == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decode
    );

    /// <param name="Position">In window units from the top left.</param>
    public readonly record struct Click(MouseButton Button, bool IsDown, Vector2 Position);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
