namespace Engine.Desktop;

/// <summary>
/// Keeps the picture within the sizes that the driver can draw, and stretches it over a window that is larger still:
/// past those sizes a driver may fail, or take seconds over every picture.
/// </summary>
internal sealed unsafe class PictureStretch : IDisposable
{
    private const uint Window = 0;
    private const int MinimumLimit = 1024;

    private readonly OffscreenTarget _copy = new();

    /// <summary>
    /// The longest sides that the driver can draw: of the window's buffer at all, and of a picture in textures and
    /// buffers of the renderer's own, which is also held to the game's limit.
    /// </summary>
    public static (int Window, int Picture) DriverLimits()
    {
        var viewport = stackalloc int[2];
        Gl.GetIntegerv(Gl.MaxViewportDims, viewport);
        int texture,
            renderbuffer;
        Gl.GetIntegerv(Gl.MaxTextureSize, &texture);
        Gl.GetIntegerv(Gl.MaxRenderbufferSize, &renderbuffer);
        var window = Math.Min(Math.Min(viewport[0], viewport[1]), renderbuffer);
        // A driver that answers nothing is held to the least that OpenGL 3.3 promises.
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

    /// <summary>Stretches the picture in the window's lower left corner over the whole window.</summary>
    public void Apply(Vector2Int picture, Vector2Int window)
    {
        if (picture == window)
            return;
        // Through a copy: a blit whose source and destination overlap in one buffer is undefined.
        var copy = _copy.Prepare(picture.X, picture.Y, samples: 0);
        Blit(Window, copy, picture, picture, Gl.Nearest);
        Blit(copy, Window, picture, window, Gl.Linear);
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
    }

    /// <summary>Waits until the driver has drawn all that it was given.</summary>
    public static void Finish() => Gl.Finish();

    public void Dispose() => _copy.Dispose();

    private static void Blit(uint from, uint to, Vector2Int source, Vector2Int destination, uint filter)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, source.X, source.Y, 0, 0, destination.X, destination.Y, Gl.ColorBufferBit, filter);
    }
}
