using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Draws a prepared frame into a picture of its own: cameras with targets, those without, then the UI. It reads the
/// frame and what it names, and changes none of it.
/// </summary>
/// <remarks>
/// Not into the window: the driver takes the window's size anew whenever it likes, and a window grown past what it can
/// draw would crash it. The host copies the picture into the window once it has seen that it can.
/// </remarks>
internal sealed unsafe class FrameRenderer : IRenderDevice, IDisposable
{
    private const uint Window = 0;
    private const int Samples = 4;
    private const int RehearsalSize = 8;

    private readonly UiOverlay _ui = new();
    private readonly OffscreenTarget _screenSamples = new();
    private readonly OffscreenTarget _picture = new(sampled: true);

    private readonly GpuCache<RenderTexture, OffscreenTarget> _textureSamples = new();
    private readonly uint _textureFramebuffer = Gl.GenFramebuffer();
    private CameraPainter? _painter;
    private BlitPainter? _blits;
    private OffscreenTarget? _rehearsal;
    private OffscreenTarget? _rehearsalPicture;
    private bool _smooth;

    public GpuDevice Gpu { get; } = new();

    /// <summary>A software renderer fills every texel of the map each time it is drawn.</summary>
    public int ShadowResolution => Gpu.IsSoftware ? 1536 : 4096;

    /// <summary>The framebuffer of the last picture, <see cref="PictureSize"/> large.</summary>
    public uint Picture => _picture.Prepare(PictureSize.X, PictureSize.Y, samples: 0);

    public Vector2Int PictureSize { get; private set; } = new(1, 1);

    /// <summary>Framebuffers for <see cref="WarmUp"/>: one like the picture's, and one of as many samples as a target's.</summary>
    private (uint Picture, uint Multisampled) Rehearsal =>
        (
            (_rehearsalPicture ??= new OffscreenTarget()).Prepare(RehearsalSize, RehearsalSize, 0),
            (_rehearsal ??= new OffscreenTarget()).Prepare(RehearsalSize, RehearsalSize, Samples)
        );

    // Made late, since a game's first picture is a loading screen that needs no shadow map.
    private CameraPainter Painter => _painter ??= new CameraPainter(Gpu, ShadowResolution);
    private BlitPainter Blits => _blits ??= new BlitPainter();

    /// <param name="smooth">Multisamples edges and softens shadows.</param>
    public void Draw(RenderFrame frame, bool smooth)
    {
        _smooth = smooth;
        PictureSize = frame.ScreenSize;
        Gpu.BeginFrame();
        _textureSamples.FreeOrphans();
        Gpu.Upload(frame.AtlasPatches);
        foreach (var view in frame.Views)
        {
            if (view.Camera.Target is { } target)
                DrawToTarget(view, _textureSamples.For(target));
        }
        DrawScreenCameras(frame, smooth);
        _ui.Draw(Gpu, frame.Ui, frame.ScreenSize);
    }

    public static void ClearWindow() => Clear(Window);

    /// <summary>Copies the last picture over the whole of the window's buffer, stretched if it is smaller.</summary>
    /// <remarks>
    /// Drawn through the plain copy rather than blitted: a driver that draws on the CPU builds a shader of its own for
    /// its first blit, which held up the first picture by tens of milliseconds.
    /// </remarks>
    public void Show(Vector2Int window)
    {
        Gl.ActiveTexture(GLEnum.Texture0);
        Gl.BindTexture(GLEnum.Texture2D, _picture.ColorTexture);
        // At the same size each pixel is its own texel, exactly; stretched, it is blended from its neighbours.
        var sampling = PictureSize == window ? GLEnum.Nearest : GLEnum.Linear;
        GpuTexture.SetSampling(sampling, sampling, TextureWrap.Clamp);
        Blits.Paint(_picture.ColorTexture, material: null, Window, window, gpu: null);
        Gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>The last picture.</summary>
    public Texture ReadPicture()
    {
        var picture = new Texture(PictureSize.X, PictureSize.Y);
        Gl.BindFramebuffer(GLEnum.Framebuffer, Picture);
        ReadPixels(picture);
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Render(CameraView view)
    {
        // A picture taken once must not keep buffers eight times its size.
        using var samples = new OffscreenTarget();
        DrawToTarget(view, samples);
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
        Blit(source, material, AttachTexture(destination), new(destination.Width, destination.Height));

    /// <summary>
    /// A driver builds a shader for the state that it draws in, the framebuffer's samples and format included, so each
    /// pass is rehearsed into a framebuffer like its own: the picture's as the host last drew it, the normals' and the
    /// shadow map. Every variant costs memory, so the pictures that cameras take into targets, which are taken behind
    /// loading screens and in menus, are left to build their own.
    /// </summary>
    public IReadOnlyList<Action> WarmUp()
    {
        Func<uint> multisampled = () => Rehearsal.Multisampled;
        var screen = _smooth ? multisampled : () => Rehearsal.Picture;
        var shadowed = _smooth ? SurfaceFeatures.Shadowed | SurfaceFeatures.WideFilter : SurfaceFeatures.Shadowed;
        IEnumerable<Action> steps =
        [
            .. Painter.WarmUp(SurfaceFeatures.None, screen),
            .. Painter.WarmUp(shadowed, screen),
            .. Painter.WarmUp(SurfaceFeatures.Normals, multisampled),
            .. Painter.WarmUpShadows(),
        ];
        return [.. steps.Select(step => (Action)(() => Rehearse(step))), EndRehearsal];
    }

    public void Dispose()
    {
        _ui.Dispose();
        _painter?.Dispose();
        _blits?.Dispose();
        EndRehearsal();
        _screenSamples.Dispose();
        _picture.Dispose();
        _textureSamples.Dispose();
        Gl.DeleteFramebuffer(_textureFramebuffer);
        Gpu.Dispose();
    }

    private void Rehearse(Action step)
    {
        Gl.Viewport(0, 0, RehearsalSize, RehearsalSize);
        step();
    }

    private void EndRehearsal()
    {
        _rehearsal?.Dispose();
        _rehearsalPicture?.Dispose();
        (_rehearsal, _rehearsalPicture) = (null, null);
    }

    private void DrawScreenCameras(RenderFrame frame, bool smooth)
    {
        smooth &= frame.HasScreenCamera;
        var (width, height) = (frame.ScreenSize.X, frame.ScreenSize.Y);
        var framebuffer = smooth ? _screenSamples.Prepare(width, height, Samples) : Picture;
        var first = true;
        foreach (var view in frame.Views)
        {
            if (view.Camera.Target is not null)
                continue;
            // A camera clears for itself, unless it draws over what is there.
            if (first && view.Camera.Clear == CameraClear.DepthOnly)
                Clear(framebuffer);
            first = false;
            if (view.ImageSource is { } source)
            {
                using var samples = new OffscreenTarget();
                DrawInto(view, source, samples);
                RunPasses(view, framebuffer, frame.ScreenSize);
            }
            else
                Painter.Paint(view, framebuffer, softShadows: smooth);
        }
        if (first)
            Clear(framebuffer);
        if (smooth)
            _screenSamples.ResolveTo(Picture);
    }

    // With image effects the camera draws into their source, and their passes then fill the target.
    private void DrawToTarget(CameraView view, OffscreenTarget samples)
    {
        var target = view.Camera.Target!;
        DrawInto(view, view.ImageSource ?? target, samples);
        if (view.ImageSource is not null)
            RunPasses(view, AttachTexture(target), new(target.Width, target.Height));
        if (target.Filter == TextureFilter.Mipmapped)
        {
            Gl.BindTexture(GLEnum.Texture2D, Gpu.Bind(target));
            Gl.GenerateMipmap(GLEnum.Texture2D);
        }
    }

    private void DrawInto(CameraView view, RenderTexture texture, OffscreenTarget samples)
    {
        Painter.Paint(
            view,
            samples.Prepare(texture.Width, texture.Height, Samples, texture.DepthBits),
            softShadows: true
        );
        samples.ResolveTo(AttachTexture(texture));
    }

    /// <param name="framebuffer">Where a pass without a destination of its own draws: the camera's target or the screen.</param>
    private void RunPasses(CameraView view, uint framebuffer, Vector2Int size)
    {
        foreach (var pass in view.ImagePasses)
        {
            if (pass.Destination is { } destination)
                Blit(
                    pass.Source,
                    pass.Material,
                    AttachTexture(destination),
                    new(destination.Width, destination.Height)
                );
            else
                Blit(pass.Source, pass.Material, framebuffer, size);
        }
    }

    private void Blit(Texture source, Material? material, uint framebuffer, Vector2Int size)
    {
        Blits.Paint(Gpu.Bind(source), material, framebuffer, size, Gpu);
        Gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Binds the shared framebuffer with the texture as its picture, and returns it.</summary>
    private uint AttachTexture(RenderTexture texture)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _textureFramebuffer);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Gpu.Bind(texture), 0);
        return _textureFramebuffer;
    }

    private static void Clear(uint framebuffer)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private static void ReadPixels(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }
}
