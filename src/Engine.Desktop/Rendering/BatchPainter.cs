namespace Engine.Desktop;

/// <summary>Turns a draw list's batches into draw calls.</summary>
internal sealed unsafe class BatchPainter(GpuDevice gpu) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> _programs = [];
    private readonly uint _instances = Gl.Create(Gl.GenBuffers);

    public void UploadInstances(DrawList list) => Gl.Upload(Gl.ArrayBuffer, _instances, list.Instances, Gl.StreamDraw);

    /// <param name="pass">The features that the pass asks for; each batch adds its own.</param>
    public void Paint(ReadOnlySpan<DrawBatch> batches, SurfaceFeatures pass)
    {
        foreach (ref readonly var batch in batches)
        {
            var (key, surface) = (batch.Key, batch.Key.Surface);
            var program = ProgramFor(FeaturesOf(key, pass));
            program.Use(surface);
            if (key.Joints is not null)
                program.Pose(key.Joints);
            if (surface.Texture is not null)
                gpu.Bind(surface.Texture);
            Gl.Switch(Gl.CullFace, !surface.DoubleSided);
            Gl.FrontFace(key.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            gpu.Draw(batch, _instances);
        }
        Gl.Disable(Gl.CullFace);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        Gl.Free(Gl.DeleteBuffers, _instances);
    }

    private static SurfaceFeatures FeaturesOf(in DrawKey key, SurfaceFeatures pass)
    {
        var features = key.Joints is null ? pass : pass | SurfaceFeatures.Jointed;
        if (pass is SurfaceFeatures.DepthOnly or SurfaceFeatures.Normals)
            return features;
        if (!key.Surface.ReceivesShadows)
            features &= ~(SurfaceFeatures.Shadowed | SurfaceFeatures.WideFilter);
        if (key.Surface.Unlit)
            features |= SurfaceFeatures.Unlit;
        if (key.Surface.Texture is not null)
            features |=
                key.Surface.Ripple == 0 ? SurfaceFeatures.Textured : SurfaceFeatures.Textured | SurfaceFeatures.Rippled;
        // Apart from the figures, what takes no shadows is far away or tiny, so its triangles are small on the screen.
        else if (!key.Surface.ReceivesShadows && key.Joints is null)
            features |= SurfaceFeatures.PerVertex;
        return features;
    }

    private SurfaceProgram ProgramFor(SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new SurfaceProgram(features);
        return program;
    }
}
