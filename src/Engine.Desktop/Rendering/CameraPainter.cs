namespace Engine.Desktop;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, then see-through things.</summary>
internal sealed unsafe class CameraPainter(GpuDevice gpu) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly BatchPainter _batches = new(gpu);
    private readonly SkyPainter _sky = new();
    private readonly ShadowMap _shadows = new(gpu.IsSoftware ? 1536 : 4096);
    private readonly uint _view = Gl.Create(Gl.GenBuffers);

    /// <param name="softShadows">Takes four samples of the shadow map instead of two.</param>
    public void Paint(Camera camera, uint framebuffer, bool softShadows)
    {
        RenderSystem.Current.CurrentCamera = camera;
        var sky = camera.Sky ?? Lighting.Sky;
        var reach = Math.Min(Lighting.ShadowDistance, camera.FarClip);
        var shadowed = camera.DrawsShadows && !camera.DrawsNormals && reach > 0;
        var box = shadowed
            ? ShadowBox.Fit(
                camera.Transform.Position,
                camera.Transform.Forward,
                sky.SunDirection,
                reach,
                _shadows.Resolution
            )
            : default;
        Gl.Upload(Gl.UniformBuffer, _view, [new ViewUniforms(camera, sky, box, _shadows.Resolution)], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ViewUniforms.Binding, _view);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);

        var features = camera.DrawsNormals ? SurfaceFeatures.Normals : SurfaceFeatures.None;
        if (shadowed)
        {
            _list.CollectCasters(camera, box);
            _shadows.Draw(_list, _batches);
            features = softShadows ? SurfaceFeatures.Shadowed | SurfaceFeatures.WideFilter : SurfaceFeatures.Shadowed;
        }

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, camera.PixelWidth, camera.PixelHeight);
        Clear(camera);
        _list.CollectVisible(camera, shadowed ? box : null);
        PaintVisible(camera, features);
        _list.Clear();
        RenderSystem.Current.CurrentCamera = null;
    }

    public void Dispose()
    {
        _batches.Dispose();
        _sky.Dispose();
        _shadows.Dispose();
        Gl.Free(Gl.DeleteBuffers, _view);
    }

    private static void Clear(Camera camera)
    {
        var color = camera.BackgroundColor;
        var keepsColor = camera.Clear == CameraClear.DepthOnly && camera.Target is null;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(keepsColor ? Gl.DepthBufferBit : Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    private void PaintVisible(Camera camera, SurfaceFeatures features)
    {
        _batches.UploadInstances(_list);
        _batches.Paint(_list.Opaque, features);
        if (camera.DrawsNormals)
            return;

        Gl.DepthMask(0);
        if (camera.Clear == CameraClear.Sky)
            _sky.Paint(camera, gpu);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        _batches.Paint(_list.Transparent, features);
        Gl.DepthMask(1);
    }
}
