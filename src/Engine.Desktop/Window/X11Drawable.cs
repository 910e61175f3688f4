using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The size of the window as the X server has it now. The window system's events tell it late, but the driver reads it
/// anew for each picture: what the driver cannot draw into must be seen before it is drawn.
/// </summary>
internal static unsafe class X11Drawable
{
    // The part of an identifier that the server gives each client of its own.
    private const nint ClientBase = ~0x1FFFFF;

    private static nint _display;
    private static nint _window;

    /// <summary>Finds the window of the current context among the top-level windows; false when it is not X11's.</summary>
    /// <param name="pixels">The window's size now, which tells it from the other windows of this client.</param>
    public static bool TryFind(Vector2Int pixels)
    {
        _window = 0;
        _display = CurrentDisplay();
        var drawable = _display == 0 ? 0 : glXGetCurrentDrawable();
        if (drawable == 0)
            return false;

        nint root,
            parent;
        nint* children;
        uint count;
        if (XQueryTree(_display, XDefaultRootWindow(_display), &root, &parent, &children, &count) == 0)
            return false;
        for (var i = 0; i < count && _window == 0; i++)
            if ((children[i] & ClientBase) == (drawable & ClientBase) && SizeOf(children[i]) == pixels)
                _window = children[i];
        XFree(children);
        return _window != 0;
    }

    /// <summary>The X server connection of the current context; 0 when it has none, or is not X11's.</summary>
    public static nint CurrentDisplay() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;

    /// <summary>In pixels; null unless the window was found.</summary>
    public static Vector2Int? CurrentSize() => _window == 0 ? null : SizeOf(_window);

    private static Vector2Int? SizeOf(nint window)
    {
        nint root;
        int x,
            y;
        uint width,
            height,
            border,
            depth;
        return XGetGeometry(_display, window, &root, &x, &y, &width, &height, &border, &depth) != 0
            ? new Vector2Int((int)width, (int)height)
            : null;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDrawable();

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display,
        nint window,
        nint* root,
        nint* parent,
        nint** children,
        uint* count
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display,
        nint drawable,
        nint* root,
        int* x,
        int* y,
        uint* width,
        uint* height,
        uint* border,
        uint* depth
    );
}
