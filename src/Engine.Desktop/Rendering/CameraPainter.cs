using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, then see-through things.</summary>
internal sealed unsafe class CameraPainter(GpuDevice gpu, int shadowResolution) : IDisposable
{
    private readonly BatchPainter _batches = new(gpu);
    private readonly SkyPainter _sky = new();
    private readonly ShadowMap _shadows = new(shadowResolution);
    private readonly uint _view = Gl.GenBuffer();

    /// <param name="softShadows">Takes four samples of the shadow map instead of two.</param>
    public void Paint(CameraView view, uint framebuffer, bool softShadows)
    {
        var camera = view.Camera;
        var box = view.Shadows ?? default;
        _batches.Origin = camera.Transform.Position;
        Gl.Upload(
            GLEnum.UniformBuffer,
            _view,
            [new ViewUniforms(camera, view.Sky, box, _shadows.Resolution)],
            GLEnum.StreamDraw
        );
        Gl.BindBufferBase(GLEnum.UniformBuffer, ViewUniforms.Binding, _view);
        Gl.Enable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.Blend);

        var features = camera.DrawsNormals ? SurfaceFeatures.Normals : SurfaceFeatures.None;
        if (view.Shadows is not null)
        {
            _shadows.Draw(view.Casters, _batches);
            features = softShadows ? SurfaceFeatures.Shadowed | SurfaceFeatures.WideFilter : SurfaceFeatures.Shadowed;
        }

        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)camera.PixelWidth, (uint)camera.PixelHeight);
        Clear(camera);
        PaintVisible(view, features);
    }

    public void Dispose()
    {
        _batches.Dispose();
        _sky.Dispose();
        _shadows.Dispose();
        Gl.DeleteBuffer(_view);
    }

    /// <summary>Has the driver build each variant that a pass can ask for, as it draws the pass.</summary>
    /// <param name="pass">The features that the pass asks for.</param>
    /// <param name="framebuffer">One like the pass's own: the window's, or one of as many samples as its.</param>
    /// <returns>One step for each variant.</returns>
    public IEnumerable<Action> WarmUp(SurfaceFeatures pass, Func<uint> framebuffer) =>
        BatchPainter.Variants(pass).Select(features => (Action)(() => WarmUp(features, framebuffer())));

    public IEnumerable<Action> WarmUpShadows() => WarmUp(SurfaceFeatures.DepthOnly, () => _shadows.Framebuffer);

    private void WarmUp(SurfaceFeatures features, uint framebuffer)
    {
        Gl.Upload(GLEnum.UniformBuffer, _view, [default(ViewUniforms)], GLEnum.StreamDraw);
        Gl.BindBufferBase(GLEnum.UniformBuffer, ViewUniforms.Binding, _view);
        // See-through batches are blended; neither the normals nor the shadow map have any.
        var blends = (features & (SurfaceFeatures.Normals | SurfaceFeatures.DepthOnly)) == 0;
        _batches.WarmUp(features, framebuffer, blends);
    }

    private static void Clear(Camera camera)
    {
        var color = camera.BackgroundColor;
        var keepsColor = camera.Clear == CameraClear.DepthOnly && camera.Target is null;
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(
            keepsColor
                ? ClearBufferMask.DepthBufferBit
                : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
        );
    }

    private void PaintVisible(CameraView view, SurfaceFeatures features)
    {
        var (camera, list) = (view.Camera, view.Visible);
        _batches.UploadInstances(list);
        _batches.Paint(list.Opaque, features);
        if (camera.DrawsNormals)
            return;

        Gl.DepthMask(false);
        if (camera.Clear == CameraClear.Sky)
            _sky.Paint(camera, gpu);
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _batches.Paint(list.Transparent, features);
        Gl.DepthMask(true);
    }
}
