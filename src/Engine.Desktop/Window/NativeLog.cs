using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and catches the one message that it does not survive.</summary>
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
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display",
            "GLFW: Failed to initialize Window" => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (reason is null)
            return;

        // Raylib carries on without a window and crashes, and no exception can cross its frames: this is the last exit.
        var message = $"{_title} cannot open its window: {reason}.";
        Log.Error(message);
        Console.Error.WriteLine(message);
        Environment.Exit(1);
    }
}
