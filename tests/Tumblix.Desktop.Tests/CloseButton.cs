using System.Runtime.InteropServices;

namespace Tumblix.Desktop.Tests;

/// <summary>Asks a process's window to close, as the close button in its title bar does under X11.</summary>
internal static class CloseButton
{
    private const long ClientMessage = 33;

    public static void Press(int processId)
    {
        var window = Xdotool.WindowsOf(processId)[0];
        var display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent, laid out in the longs of an XEvent: kind, serial, sent, display, window,
            // message type, format, then the data.
            var message = new long[24];
            (message[0], message[2], message[3], message[4]) = (ClientMessage, 1, display, (long)window);
            (message[5], message[6]) = ((long)XInternAtom(display, "WM_PROTOCOLS", false), 32);
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long eventMask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
