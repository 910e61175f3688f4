namespace Engine.Desktop;

/// <summary>Draws a whole picture into the window's back buffer: cameras with targets, those without, then the UI.</summary>
internal sealed unsafe class FrameRenderer : IRenderDevice, IDisposable
{
    private const uint Window = 0;
    private const int Samples = 4;

    private readonly UiOverlay _ui = new();
    private readonly List<Camera> _cameras = [];
    private readonly OffscreenTarget _screenSamples = new();

    private readonly GpuCache<RenderTexture, OffscreenTarget> _textureSamples = new();
    private readonly uint _textureFramebuffer = Gl.Create(Gl.GenFramebuffers);
    private CameraPainter? _painter;

    public GpuDevice Gpu { get; } = new();

    // Made late, since a game's first picture is a loading screen that needs no shadow map.
    private CameraPainter Painter => _painter ??= new CameraPainter(Gpu);

    /// <param name="smooth">Multisamples edges and softens shadows.</param>
    public void Draw(bool smooth)
    {
        Gpu.BeginFrame();
        _textureSamples.FreeOrphans();
        _ui.Collect();
        SortCameras();
        foreach (var camera in _cameras)
        {
            if (camera.Target != null)
                DrawToTarget(camera, _textureSamples.For(camera.Target));
        }
        DrawScreenCameras(smooth);
        _cameras.Clear();
        _ui.Draw(Gpu, Screen.Width, Screen.Height);
    }

    public static void ClearWindow() => Clear(Window);

    /// <summary>The picture in the back buffer.</summary>
    public static Texture ReadWindow()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        ReadPixels(picture);
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Render(Camera camera)
    {
        // A picture taken once must not keep buffers eight times its size.
        using var samples = new OffscreenTarget();
        DrawToTarget(camera, samples);
    }

    public void ReadBack(RenderTexture source, Texture destination)
    {
        AttachTexture(source);
        ReadPixels(destination);
        var pixels = destination.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
        destination.Apply();
    }

    public void Blit(Texture source, RenderTexture destination, Material? material) =>
        throw new NotSupportedException("Blits come with the frame contract.");

    public void Dispose()
    {
        _ui.Dispose();
        _painter?.Dispose();
        _screenSamples.Dispose();
        _textureSamples.Dispose();
        Gl.Free(Gl.DeleteFramebuffers, _textureFramebuffer);
        Gpu.Dispose();
    }

    // By insertion, so that cameras of equal order stay in the order they were enabled.
    private void SortCameras()
    {
        foreach (var camera in RenderSystem.Current.Cameras)
        {
            var index = _cameras.Count;
            while (index > 0 && _cameras[index - 1].Order > camera.Order)
                index--;
            _cameras.Insert(index, camera);
        }
    }

    private void DrawScreenCameras(bool smooth)
    {
        smooth &= Camera.Main is not null;
        var framebuffer = smooth ? _screenSamples.Prepare(Screen.Width, Screen.Height, Samples) : Window;
        // A camera clears for itself, unless it draws over what is there.
        if (_cameras.Find(camera => camera.Target is null) is null or { Clear: CameraClear.DepthOnly })
            Clear(framebuffer);
        foreach (var camera in _cameras)
        {
            if (camera.Target is null)
                Painter.Paint(camera, framebuffer, softShadows: smooth);
        }
        if (smooth)
            _screenSamples.ResolveTo(Window);
    }

    private void DrawToTarget(Camera camera, OffscreenTarget samples)
    {
        var target = camera.Target!;
        Painter.Paint(camera, samples.Prepare(target.Width, target.Height, Samples), softShadows: true);
        AttachTexture(target);
        samples.ResolveTo(_textureFramebuffer);
        if (target.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    private void AttachTexture(RenderTexture texture)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _textureFramebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Gpu.Bind(texture), 0);
    }

    private static void Clear(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    private static void ReadPixels(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
    }
}
