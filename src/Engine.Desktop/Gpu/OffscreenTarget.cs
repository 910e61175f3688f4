namespace Engine.Desktop;

/// <summary>Colour and depth buffers to draw into, multisampled or not, whose picture is then copied elsewhere.</summary>
internal sealed unsafe class OffscreenTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _color = Gl.Create(Gl.GenRenderbuffers);
    private readonly uint _depth = Gl.Create(Gl.GenRenderbuffers);
    private (int Width, int Height, int Samples) _format;

    /// <summary>Gives the buffers this format, and returns the framebuffer to draw into.</summary>
    public uint Prepare(int width, int height, int samples)
    {
        if (_format == (width, height, samples))
            return _framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _format = (width, height, samples);
        Allocate(_color, Gl.Rgba8, Gl.ColorAttachment);
        Allocate(_depth, Gl.DepthComponent24, Gl.DepthAttachment);
        return _framebuffer;
    }

    /// <summary>Copies the picture, averaging the samples, and leaves <paramref name="destination"/> bound.</summary>
    public void ResolveTo(uint destination)
    {
        var (width, height, _) = _format;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, destination);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, _color);
        Gl.Free(Gl.DeleteRenderbuffers, _depth);
    }

    private void Allocate(uint buffer, uint format, uint attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, _format.Samples, format, _format.Width, _format.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
