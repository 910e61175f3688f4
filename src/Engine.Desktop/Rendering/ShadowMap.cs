namespace Engine.Desktop;

/// <summary>The depth of the scene as the sun sees it, in a texture that compares and filters as it is read.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _depth = Gl.Create(Gl.GenTextures);

    public ShadowMap(int resolution)
    {
        Resolution = resolution;
        Gl.ActiveTexture(Gl.Texture0 + TextureUnit);
        Gl.BindTexture(Gl.Texture2D, _depth);
        Gl.TexImage2D(
            Gl.Texture2D,
            0,
            Gl.DepthComponent16,
            resolution,
            resolution,
            0,
            Gl.DepthComponent,
            Gl.UnsignedInt,
            null
        );
        GpuTexture.SetSampling(Gl.Linear, Gl.Linear, TextureWrap.Clamp);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depth, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    public int Resolution { get; }

    public uint Framebuffer => _framebuffer;

    public void Draw(DrawList casters, BatchPainter painter)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 4);
        painter.UploadInstances(casters);
        painter.Paint(casters.Opaque, SurfaceFeatures.DepthOnly);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _depth);
    }
}
