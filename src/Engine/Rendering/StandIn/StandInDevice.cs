using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A render device with no window, for tests: it draws cameras on the CPU, flat-shaded and without textures or
/// shadows, so that what lies where, and which pixels are clear, can be checked without a display. A target's picture
/// is kept in its own pixels, and blits run a shader's CPU form when it has one.
/// </summary>
public sealed partial class StandInDevice : IRenderDevice
{
    private RenderTexture? _screen;

    /// <summary>Cameras drawn so far.</summary>
    public int Renders { get; private set; }

    /// <summary>Blits done so far.</summary>
    public int Blits { get; private set; }

    public int ShadowResolution => 1024;

    /// <summary>Makes this world draw through a new stand-in, and returns it.</summary>
    public static StandInDevice Attach()
    {
        var device = new StandInDevice();
        RenderSystem.Current.Device = device;
        return device;
    }

    /// <summary>Draws a prepared frame's cameras, and returns what the screen shows (the UI left out).</summary>
    public Texture Draw(RenderFrame frame)
    {
        var size = frame.ScreenSize;
        if (_screen is null || _screen.Width != size.X || _screen.Height != size.Y)
            _screen = new RenderTexture(Math.Max(1, size.X), Math.Max(1, size.Y)) { Name = "Stand-in screen" };
        MemoryMarshal.Cast<byte, uint>(_screen.RawPixels).Fill(Color.Black.Packed);
        foreach (var view in frame.Views)
            Draw(view, view.Camera.Target ?? _screen);
        var picture = new Texture(_screen.Width, _screen.Height) { Name = "Screen" };
        ReadBack(_screen, picture);
        return picture;
    }

    public void Render(CameraView view) => Draw(view, view.Camera.Target!);

    public void ReadBack(RenderTexture source, Texture destination)
    {
        if (destination.Width != source.Width || destination.Height != source.Height)
            destination.Resize(source.Width, source.Height);
        source.RawPixels.CopyTo(destination.RawPixels);
        destination.Apply();
    }

    /// <summary>Copies the source over the destination, smoothly scaled, through the shader's CPU form if it has one.</summary>
    public void Blit(Texture source, RenderTexture destination, Material? material)
    {
        Blits++;
        var pass = material?.Shader?.OnCpu;
        var from = MemoryMarshal.Cast<byte, uint>(source.RawPixels);
        var to = MemoryMarshal.Cast<byte, uint>(destination.RawPixels);
        var (w, h) = (destination.Width, destination.Height);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var (u, v) = ((x + 0.5f) / w, (y + 0.5f) / h);
            var color = Sample(from, source.Width, source.Height, u * source.Width - 0.5f, v * source.Height - 0.5f);
            to[y * w + x] = (pass?.Invoke(color, new Vector2(u, v)) ?? color).Packed;
        }
        destination.Apply();
    }

    public IReadOnlyList<Action> WarmUp() => [];

    private void Draw(CameraView view, RenderTexture target)
    {
        Renders++;
        new Rasteriser(view.Camera, view.ImageSource ?? target).Draw(view.Visible);
        foreach (var pass in view.ImagePasses)
            Blit(pass.Source, pass.Destination ?? target, pass.Material);
    }

    private static Color Sample(ReadOnlySpan<uint> pixels, int width, int height, float u, float v)
    {
        var (x0, y0) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var (fx, fy) = (u - x0, v - y0);
        var bottom = Color.Lerp(At(pixels, width, height, x0, y0), At(pixels, width, height, x0 + 1, y0), fx);
        var top = Color.Lerp(At(pixels, width, height, x0, y0 + 1), At(pixels, width, height, x0 + 1, y0 + 1), fx);
        return Color.Lerp(bottom, top, fy);
    }

    private static Color At(ReadOnlySpan<uint> pixels, int width, int height, int x, int y)
    {
        var packed = pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        return Color.FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
