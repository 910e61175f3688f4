using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Colour and depth buffers to draw into, multisampled or not, whose picture is then copied elsewhere.</summary>
/// <param name="sampled">
/// Keeps the colour in a texture, to be drawn from, rather than in a buffer that only a blit can copy. It is never
/// multisampled.
/// </param>
internal sealed unsafe class OffscreenTarget(bool sampled) : IDisposable
{
    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private readonly uint _color = sampled ? Gl.GenTexture() : Gl.GenRenderbuffer();
    private readonly uint _depth = Gl.GenRenderbuffer();
    private (int Width, int Height, int Samples, int DepthBits) _format;

    public OffscreenTarget()
        : this(sampled: false) { }

    /// <summary>The texture that holds the colour, if it is <c>sampled</c>.</summary>
    public uint ColorTexture => sampled ? _color : 0;

    /// <summary>Gives the buffers this format, and returns the framebuffer to draw into.</summary>
    /// <param name="depthBits">16 or 24.</param>
    public uint Prepare(int width, int height, int samples, int depthBits = 24)
    {
        if (_format == (width, height, samples, depthBits))
            return _framebuffer;
        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _format = (width, height, samples, depthBits);
        if (sampled)
            AllocateTexture(width, height);
        else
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
        if (sampled)
            Gl.DeleteTexture(_color);
        else
            Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    private void AllocateTexture(int width, int height)
    {
        Gl.BindTexture(GLEnum.Texture2D, _color);
        TextureUpload.Allocate(width, height);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _color, 0);
    }

    private void Allocate(uint buffer, GLEnum format, GLEnum attachment)
    {
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        var (width, height, samples, _) = _format;
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
