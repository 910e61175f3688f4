using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Keeps the picture within the sizes that the driver can draw, to be stretched over a window that is larger still:
/// past those sizes a driver may fail, or take seconds over every picture.
/// </summary>
internal static unsafe class PictureStretch
{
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
}
