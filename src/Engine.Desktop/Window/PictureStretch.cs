using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Keeps the picture within the sizes that the driver can draw, and stretches it over a window that is larger still:
/// past those sizes a driver may fail, or take seconds over every picture.
/// </summary>
internal static unsafe class PictureStretch
{
    private const uint Window = 0;

    /// <summary>The least that OpenGL 3.3 promises, for a driver that answers nothing.</summary>
    private const int MinimumLimit = 1024;

    /// <summary>
    /// The longest sides that the driver can draw: of the window's buffer at all, and of a picture in textures and
    /// buffers of the renderer's own, which is also held to the game's limit.
    /// </summary>
    public static (int Window, int Picture) DriverLimits()
    {
        int texture,
            renderbuffer;
        var viewport = stackalloc int[2];
        Gl.GetInteger(GLEnum.MaxViewportDims, viewport);
        Gl.GetInteger(GLEnum.MaxTextureSize, &texture);
        Gl.GetInteger(GLEnum.MaxRenderbufferSize, &renderbuffer);
        var window = Math.Min(Math.Min(viewport[0], viewport[1]), renderbuffer);
        if (window <= 0 || texture <= 0)
            return (MinimumLimit, MinimumLimit);
        return (window, Math.Min(WindowOptions.MaxSide, Math.Min(window, texture)));
    }

    /// <summary>The largest size with the window's proportions whose sides are within the limit.</summary>
    public static Vector2Int Fit(Vector2Int window, int limit)
    {
        var longest = Math.Max(window.X, window.Y);
        if (longest <= limit)
            return window;
        var scale = (double)limit / longest;
        return new(Math.Clamp((int)(window.X * scale), 1, limit), Math.Clamp((int)(window.Y * scale), 1, limit));
    }

    /// <summary>Copies the picture over the whole of the window's buffer, stretched if it is smaller.</summary>
    public static void Show(uint picture, Vector2Int pictureSize, Vector2Int window)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, Window);
        Gl.BlitFramebuffer(
            0,
            0,
            pictureSize.X,
            pictureSize.Y,
            0,
            0,
            window.X,
            window.Y,
            ClearBufferMask.ColorBufferBit,
            pictureSize == window ? GLEnum.Nearest : GLEnum.Linear
        );
        Gl.BindFramebuffer(GLEnum.Framebuffer, Window);
    }
}
