/*
 * Owns a square depth texture and the framebuffer that renders into it, both made once at a fixed
 * resolution. Draw clears the texture and paints the opaque casters into it with the depth-only
 * programs; surface programs then read it through TextureUnit. The constructor and Draw both leave
 * this framebuffer bound, and Draw leaves its viewport set, so the next pass must choose its own.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The depth of the scene as the sun sees it, in a texture that compares and filters as it is read.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private readonly uint _depth = Gl.GenTexture();

    public ShadowMap(int resolution)
    {
        Resolution = resolution;
        // The texture stays bound to its unit after the active unit returns to 0, so later binds
        // on unit 0 do not displace it.
        Gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        Gl.BindTexture(GLEnum.Texture2D, _depth);
        Gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.DepthComponent16,
            (uint)resolution,
            (uint)resolution,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedInt,
            null
        );
        GpuTexture.SetSampling(GLEnum.Linear, GLEnum.Linear, TextureWrap.Clamp);
        // A read gives the outcome of comparing depths, and linear filtering blends those
        // outcomes, which softens the edge.
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.ActiveTexture(GLEnum.Texture0);

        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _depth, 0);
        // There is no colour attachment, and OpenGL 3.3 calls the framebuffer incomplete if a draw
        // or read buffer still names one.
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }

    public int Resolution { get; }

    public uint Framebuffer => _framebuffer;

    public void Draw(DrawList casters, BatchPainter painter)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, (uint)Resolution, (uint)Resolution);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        // Pushes stored depths away from the sun, further on steep slopes, so that a lit surface
        // does not shadow itself. It goes off again below, or later passes would be shifted too.
        Gl.Enable(GLEnum.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 4);
        painter.UploadInstances(casters);
        painter.Paint(casters.Opaque, SurfaceFeatures.DepthOnly);
        Gl.Disable(GLEnum.PolygonOffsetFill);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(_depth);
    }
}
