using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A render device with no window, for tests: it draws cameras on the CPU, flat-shaded and without textures or
/// shadows, so that what lies where, and which pixels are clear, can be checked without a display. A target's picture
/// is kept in its own pixels.
/// </summary>
public sealed partial class StandInDevice : IRenderDevice
{
    private readonly DrawList _list = new();

    /// <summary>Cameras drawn so far.</summary>
    public int Renders { get; private set; }

    /// <summary>Blits done so far, and the material of the last one.</summary>
    public int Blits { get; private set; }

    public Material? LastBlitMaterial { get; private set; }

    /// <summary>Makes this world draw through a new stand-in, and returns it.</summary>
    public static StandInDevice Attach()
    {
        var device = new StandInDevice();
        RenderSystem.Current.Device = device;
        return device;
    }

    public void Render(Camera camera)
    {
        Renders++;
        _list.CollectVisible(camera);
        try
        {
            new Rasteriser(camera, camera.Target!).Draw(_list);
        }
        finally
        {
            _list.Clear();
        }
    }

    public void ReadBack(RenderTexture source, Texture destination)
    {
        if (destination.Width != source.Width || destination.Height != source.Height)
            destination.Resize(source.Width, source.Height);
        source.RawPixels.CopyTo(destination.RawPixels);
        destination.Apply();
    }

    /// <summary>Copies the source over the destination, smoothly scaled. A material's colour tints it; its shader is not run.</summary>
    public void Blit(Texture source, RenderTexture destination, Material? material)
    {
        (Blits, LastBlitMaterial) = (Blits + 1, material);
        var tint = material?.Color ?? Color.White;
        var from = MemoryMarshal.Cast<byte, uint>(source.RawPixels);
        var to = MemoryMarshal.Cast<byte, uint>(destination.RawPixels);
        for (var y = 0; y < destination.Height; y++)
        for (var x = 0; x < destination.Width; x++)
        {
            var u = (x + 0.5f) * source.Width / destination.Width - 0.5f;
            var v = (y + 0.5f) * source.Height / destination.Height - 0.5f;
            to[y * destination.Width + x] = (Sample(from, source.Width, source.Height, u, v) * tint).Packed;
        }
        destination.Apply();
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
