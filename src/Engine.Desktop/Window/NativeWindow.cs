using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window and its OpenGL context. Window units become the engine's pixels here and nowhere else.</summary>
internal sealed class NativeWindow : IDisposable
{
    public NativeWindow(WindowOptions options, Vector2Int preferredSize)
    {
        var icon = options.PaintIcon is { } paint ? Task.Run(() => paint().EncodePng()) : null;
        NativeLog.Install(options.Title);
        // Without "always run", Raylib blocks while minimised and a signal to quit would go unheard.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(options.VerticalSync ? flags | ConfigFlags.VSyncHint : flags);
        var size = options.Size ?? preferredSize;
        Raylib.InitWindow(size.X, size.Y, options.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowOptions.MinWidth, WindowOptions.MinHeight);
        if (options.Size is null)
            FitMonitor(size);
        if (icon is not null)
            SetIcon(icon.Result);
    }

    public Vector2Int PixelSize => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>From window units below the top edge to pixels above the bottom one.</summary>
    public Vector2 ToPixels(Vector2 point)
    {
        var scaled = point * PixelSize.X / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(scaled.X, PixelSize.Y - 1 - scaled.Y);
    }

    public void Resize(Vector2Int size) => Raylib.SetWindowSize(size.X, size.Y);

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor(Vector2Int size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = Math.Min(room.X / size.X, room.Y / size.Y);
        if (scale is <= 0 or >= 1)
            return;
        var fitted = new Vector2(size.X, size.Y) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - fitted) / 2;
        Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }

    private static void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
