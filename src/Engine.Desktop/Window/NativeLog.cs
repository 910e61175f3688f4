using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and catches the failures that it reports but does not survive.</summary>
internal static unsafe class NativeLog
{
    private static string _title = "";

    public static void Install(string title)
    {
        _title = title;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady() || !new string(format).StartsWith("GLFW"))
            return;
        var reason = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            [_, "Failed", "to", "initialize", "GLFW"] => "there is no display",
            // The codes for no OpenGL at all, too old a version, and no usable pixel format.
            [_, "Error:", "65542" or "65543" or "65545", ..] => "the graphics driver does not offer OpenGL 3.3",
            [_, "Failed", "to", "initialize", "Window"] => "the window system refused",
            _ => null,
        };
        if (reason is null)
            return;

        // Raylib carries on without a window and crashes, and no exception can cross its frames: this is the last exit.
        var message = $"{_title} cannot open its window: {reason}.";
        Log.Error(message);
        LogFile.Complain(message);
        Environment.Exit(1);
    }
}
