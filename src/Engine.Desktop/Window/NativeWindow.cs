using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window and its OpenGL context. Window units become the engine's pixels here and nowhere else.</summary>
internal sealed class NativeWindow : IDisposable
{
    private readonly int _bufferLimit;
    private readonly int _drawingLimit;

    /// <summary>The last size that was refused, so that one growth is reported once.</summary>
    private Vector2Int? _refused;

    public NativeWindow(WindowOptions options, Vector2Int preferredSize)
    {
        var icon = options.PaintIcon is { } paint ? Task.Run(() => paint().EncodePng()) : null;
        NativeLog.Install(options.Title);
        // Without "always run", Raylib blocks while minimised and a signal to quit would go unheard.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(options.VerticalSync ? flags | ConfigFlags.VSyncHint : flags);
        var size = options.Size ?? preferredSize;
        Raylib.InitWindow(size.X, size.Y, options.Title);
        (_bufferLimit, _drawingLimit) = PictureStretch.DriverLimits();
        // A window manager keeps to this; without one, the window can still be made larger, and is made smaller again.
        Raylib.SetWindowMaxSize(_bufferLimit, _bufferLimit);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowOptions.MinWidth, WindowOptions.MinHeight);
        FitMonitor(size, isAsked: options.Size is not null);
        if (icon is not null)
            SetIcon(icon.Result);
        X11Drawable.TryFind(PixelSize);
    }

    public Vector2Int PixelSize => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>The size of the picture: the window's, or as much of it as the driver can draw, to be stretched.</summary>
    public Vector2Int DrawingSize => PictureStretch.Fit(PixelSize, _drawingLimit);

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window's size as the server has it now: the window system's events tell it late.</summary>
    private Vector2Int CurrentSize => X11Drawable.CurrentSize() ?? PixelSize;

    /// <summary>From window units below the top edge to the picture's pixels above the bottom one.</summary>
    public Vector2 ToPixels(Vector2 point)
    {
        var drawing = DrawingSize;
        var scaled = point * drawing.X / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(scaled.X, drawing.Y - 1 - scaled.Y);
    }

    /// <summary>
    /// The size of the window's buffer, checked right before anything is drawn into it. Null while the window is too
    /// large to draw into: it is then being made smaller, and nothing may be drawn into it.
    /// </summary>
    /// <remarks>
    /// The driver takes the window's size from the server whenever it likes, and crashes past its limits. So only
    /// the finished picture is copied in, just after this has been asked.
    /// </remarks>
    public Vector2Int? BufferSize()
    {
        var size = CurrentSize;
        return Refuses(size) ? null : size;
    }

    public void Resize(Vector2Int size) => Raylib.SetWindowSize(size.X, size.Y);

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Whether the window is too large to draw into; if so, it is made as large as can be, as it was shaped.</summary>
    private bool Refuses(Vector2Int pixels)
    {
        if (pixels.X <= _bufferLimit && pixels.Y <= _bufferLimit)
            return false;
        var fitted = PictureStretch.Fit(pixels, _bufferLimit);
        if (_refused != pixels)
            Log.Warning(
                $"The window is {pixels.X}x{pixels.Y}, more than the driver can draw: it becomes {fitted.X}x{fitted.Y}."
            );
        _refused = pixels;
        var unitsPerPixel = (double)Math.Max(1, Raylib.GetScreenWidth()) / PixelSize.X;
        Raylib.SetWindowSize((int)(fitted.X * unitsPerPixel), (int)(fitted.Y * unitsPerPixel));
        return true;
    }

    /// <summary>
    /// Makes a window larger than the monitor as large as fits, as it was shaped, in the middle. Without a window
    /// manager nothing else would keep it on the screen; a size that was asked for and not given is said.
    /// </summary>
    private static void FitMonitor(Vector2Int size, bool isAsked)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2Int(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (FitScreen(size, screen) is not { } fit)
            return;
        if (isAsked)
            Log.Warning(
                $"The window of {size.X}x{size.Y} is larger than the screen of {screen.X}x{screen.Y}: it opens at "
                    + $"{fit.Size.X}x{fit.Size.Y}."
            );
        var corner = Raylib.GetMonitorPosition(monitor) + fit.Corner;
        Raylib.SetWindowSize(fit.Size.X, fit.Size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// The largest size with the window's proportions that the screen holds, and where it starts so as to stand in
    /// the screen's middle; null when the window fits as it is, or the screen's size is not known.
    /// </summary>
    internal static (Vector2Int Size, Vector2 Corner)? FitScreen(Vector2Int size, Vector2 screen)
    {
        var scale = Math.Min(screen.X / size.X, screen.Y / size.Y);
        if (scale is <= 0 or >= 1)
            return null;
        var fitted = new Vector2(size.X, size.Y) * scale;
        return (new Vector2Int((int)fitted.X, (int)fitted.Y), (screen - fitted) / 2);
    }

    private static void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
