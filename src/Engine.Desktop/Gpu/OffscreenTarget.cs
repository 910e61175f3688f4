using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Colour and depth buffers to draw into, multisampled or not, whose picture is then copied elsewhere.</summary>
internal sealed unsafe class OffscreenTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private readonly uint _color = Gl.GenRenderbuffer();
    private readonly uint _depth = Gl.GenRenderbuffer();
    private (int Width, int Height, int Samples, int DepthBits) _format;

    /// <summary>Gives the buffers this format, and returns the framebuffer to draw into.</summary>
    /// <param name="depthBits">16 or 24.</param>
    public uint Prepare(int width, int height, int samples, int depthBits = 24)
    {
        if (_format == (width, height, samples, depthBits))
            return _framebuffer;
        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _format = (width, height, samples, depthBits);
        Allocate(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Allocate(_depth, depthBits <= 16 ? GLEnum.DepthComponent16 : GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        return _framebuffer;
    }

    /// <summary>Copies the picture, averaging the samples, and leaves <paramref name="destination"/> bound.</summary>
    public void ResolveTo(uint destination)
    {
        var (width, height, _, _) = _format;
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        Gl.BindFramebuffer(GLEnum.Framebuffer, destination);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, GLEnum format, GLEnum attachment)
    {
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        var (width, height, samples, _) = _format;
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
