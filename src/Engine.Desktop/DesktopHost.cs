using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>
/// Shows a world in a window, with its sound and input. <see cref="Run"/> is the whole frame loop; a tool can instead
/// step the world itself and call <see cref="PollEvents"/> and <see cref="Draw"/> when it likes.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly TimeSpan MinimisedPollInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromMilliseconds(20);

    private readonly World _world;
    private readonly NativeWindow _window;
    private readonly WindowInput _input;
    private readonly FrameRenderer _renderer;
    private readonly SoundOutput? _sound;

    /// <summary>Opens the window. If there can be none, says so on stderr and ends the process with code 1.</summary>
    public DesktopHost(World world, WindowOptions options)
    {
        NativeHeap.KeepCompact();
        _world = world;
        _window = new NativeWindow(options, world.ScreenSize);
        _input = new WindowInput(_window);
        _renderer = new FrameRenderer();
        _sound = options.Sound ? SoundOutput.TryOpen() : null;
        (world.ScreenSize, world.RenderDevice, world.SoundOutput) = (_window.DrawingSize, _renderer, _sound?.Mixer);
        AntiAliasing = !_renderer.Gpu.IsSoftware;
        Log.Info($"Drawing at {Screen.Width}x{Screen.Height} with {_renderer.Gpu.Name}.");
    }

    /// <summary>Smooths edges and shadows. It starts on, unless the CPU has to do the drawing.</summary>
    public bool AntiAliasing { get; set; }

    public RenderStats Stats => _renderer.Gpu.Stats;

    /// <summary>Plays until the window is closed, the game quits or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        var drawing = TimeSpan.Zero;
        while (PollEvents() && !stop.IsCancellationRequested)
        {
            if (_world.IsPaused)
            {
                Thread.Sleep(MinimisedPollInterval);
                pacer.Skip(clock.Elapsed);
                continue;
            }
            CatchUp(pacer.FramesDue(clock.Elapsed, drawing), LongestCatchUp + drawing);
            var start = clock.Elapsed;
            Draw();
            drawing = clock.Elapsed - start;
            Thread.Sleep(pacer.WaitAfterPicture(clock.Elapsed, _world.TargetFrameRate));
        }
    }

    /// <summary>Hands the window's input, size, focus and minimising to the world.</summary>
    /// <returns>False once the window was closed or the game has asked to quit.</returns>
    public bool PollEvents()
    {
        _input.Poll();
        var minimised = _window.IsMinimised;
        if (!minimised)
            _world.ScreenSize = _window.DrawingSize;
        _world.SetFocused(_window.IsFocused);
        _world.SetPaused(minimised);
        _sound?.Mixer.IsPaused = minimised;
        return !_window.CloseRequested && !_world.QuitRequested;
    }

    /// <summary>Prepares a frame of the world as it stands, draws it and shows the picture.</summary>
    public void Draw() => Draw(_world.PrepareFrame());

    /// <summary>
    /// Draws a frame that the world has prepared, and shows it, unless the window is too large to show anything in.
    /// Drawing changes nothing in the world.
    /// </summary>
    public void Draw(RenderFrame frame)
    {
        _renderer.Draw(frame, AntiAliasing);
        if (_window.BufferSize() is not { } window)
            return;
        _renderer.Show(window);
        _window.Present();
    }

    /// <summary>Shows a cleared picture: what a frame costs on this machine before anything is drawn.</summary>
    public void DrawEmpty()
    {
        if (_window.BufferSize() is null)
            return;
        FrameRenderer.ClearWindow();
        _window.Present();
    }

    /// <summary>Draws the world as it stands, and returns the picture instead of showing it.</summary>
    public Texture Capture(bool antiAliasing = true)
    {
        _renderer.Draw(_world.PrepareFrame(), antiAliasing);
        return _renderer.ReadPicture();
    }

    public void SaveScreenshot(string pngPath) => SafeFile.Write(pngPath, Capture().EncodePng());

    /// <summary>Resizes the window and waits until the world and the back buffer have the new size.</summary>
    public void Resize(int width, int height)
    {
        _window.Resize(new Vector2Int(width, height));
        // The driver notices a new size only when it presents, and the window system may round or refuse one.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            DrawEmpty();
            _input.Poll();
        }
        _world.ScreenSize = _window.DrawingSize;
    }

    public void Dispose()
    {
        (_world.RenderDevice, _world.SoundOutput) = (null, null);
        _sound?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    // Frames that are slow themselves, as those of a load are, would only put the next picture off further. The frames
    // of a picture that was slow to draw may take as long as it did.
    private void CatchUp(int frames, TimeSpan longest)
    {
        var start = Stopwatch.GetTimestamp();
        for (; frames > 0 && !_world.QuitRequested && Stopwatch.GetElapsedTime(start) < longest; frames--)
            _world.Step();
    }
}
