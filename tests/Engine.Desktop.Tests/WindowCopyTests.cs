using Silk.NET.OpenGL;
using static Engine.Desktop.GlContext;

namespace Engine.Desktop.Tests;

/// <summary>The renderer draws into a picture of its own, which is then copied into the window and shown.</summary>
public sealed class WindowCopyTests : WindowTest
{
    [DisplayFact]
    public void The_window_shows_the_picture_pixel_for_pixel()
    {
        Lighting.Sky = new Sky { SunDirection = new Vector3(-1, 1, -0.5f) };
        Show(Shapes.Cube(), new Vector3(0.4f, 0.2f, 3), new Material()).EulerAngles = new Vector3(20, 35, 0);
        Show(Shapes.Quad(), new Vector3(-0.8f, -0.5f, 2.5f), Flat(Color.Hex(0x3FD1B4)));
        Host.AntiAliasing = false;

        var picture = Host.Capture(antiAliasing: false);
        Host.Draw();
        var shown = Shown(picture.Width, picture.Height);

        var differing = Enumerable.Range(0, shown.Length / 4).Count(pixel => !SamePixel(picture.Pixels, shown, pixel));
        Assert.Equal(0, differing);
        Assert.True(
            picture.Pixels.ToArray().Distinct().Count() > 8,
            "The picture should hold more than a few colours."
        );
    }

    /// <summary>What the window shows, as a picture reads.</summary>
    /// <remarks>This driver keeps the window's back buffer through a swap, so the copy can be read after it is shown.</remarks>
    private static byte[] Shown(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private static bool SamePixel(ReadOnlySpan<byte> picture, byte[] shown, int pixel) =>
        picture.Slice(pixel * 4, 3).SequenceEqual(shown.AsSpan(pixel * 4, 3));
}
