using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Turns a draw list's batches into draw calls.</summary>
internal sealed unsafe class BatchPainter(GpuDevice gpu) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> _programs = [];
    private readonly uint _instances = Gl.GenBuffer();
    private DrawInstance[] _moved = [];
    private Mesh? _rehearsed;

    /// <summary>
    /// Where the camera stands. Everything is drawn relative to it, so that a picture taken far from the world's
    /// origin, as previews are, keeps the precision that it would have near it.
    /// </summary>
    public Vector3 Origin { get; set; }

    public static Affine Relative(in Affine placement, Vector3 origin) =>
        new(
            placement.X with
            {
                W = placement.X.W - origin.X,
            },
            placement.Y with
            {
                W = placement.Y.W - origin.Y,
            },
            placement.Z with
            {
                W = placement.Z.W - origin.Z,
            }
        );

    /// <summary>Every mix of features that a batch can ask for in a pass.</summary>
    /// <param name="pass">The features that the pass asks for.</param>
    public static IEnumerable<SurfaceFeatures> Variants(SurfaceFeatures pass) =>
        (
            from jointed in (bool[])[false, true]
            from lit in (bool[])[false, true]
            from receivesShadows in (bool[])[false, true]
            from texture in (int[])[0, 1, 2]
            where lit || !receivesShadows
            select FeaturesOf(pass, jointed, !lit, receivesShadows, textured: texture > 0, rippled: texture > 1)
        ).Distinct();

    public void UploadInstances(DrawList list)
    {
        var instances = list.Instances;
        if (_moved.Length < instances.Length)
            _moved = new DrawInstance[Math.Max(instances.Length, 2 * _moved.Length)];
        for (var i = 0; i < instances.Length; i++)
            _moved[i] = instances[i] with { Placement = Relative(instances[i].Placement, Origin) };
        Gl.Upload(
            GLEnum.ArrayBuffer,
            _instances,
            (ReadOnlySpan<DrawInstance>)_moved.AsSpan(0, instances.Length),
            GLEnum.StreamDraw
        );
    }

    /// <param name="pass">The features that the pass asks for; each batch adds its own.</param>
    public void Paint(ReadOnlySpan<DrawBatch> batches, SurfaceFeatures pass)
    {
        foreach (ref readonly var batch in batches)
        {
            var (key, surface) = (batch.Key, batch.Key.Surface);
            var program = ProgramFor(FeaturesOf(key, pass));
            program.Use(surface);
            if (key.Joints is not null)
                program.Pose(key.Joints, Origin);
            if (surface.Texture is not null)
                gpu.Bind(surface.Texture);
            Gl.Switch(EnableCap.CullFace, !surface.DoubleSided);
            Gl.FrontFace(key.Mirrored ? GLEnum.Ccw : GLEnum.CW);
            gpu.Draw(batch, _instances);
        }
        Gl.Disable(GLEnum.CullFace);
    }

    /// <summary>
    /// Draws a quad with one variant into a framebuffer, opaque and, if asked, blended: a driver builds a shader for
    /// the state that it is drawn in, when it is first drawn.
    /// </summary>
    public void WarmUp(SurfaceFeatures features, uint framebuffer, bool blends)
    {
        _rehearsed ??= Shapes.Quad();
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Upload(
            GLEnum.ArrayBuffer,
            _instances,
            [new DrawInstance(Matrix4x4.Identity, Color.White)],
            GLEnum.StreamDraw
        );
        ProgramFor(features).Use(default);
        Gl.Enable(GLEnum.DepthTest);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        var batch = new DrawBatch(new DrawKey(_rehearsed, 0, default, false, null), 0, 1);
        foreach (var blend in blends ? (ReadOnlySpan<bool>)[false, true] : [false])
        {
            Gl.Switch(EnableCap.Blend, blend);
            gpu.Draw(batch, _instances);
        }
        Gl.Disable(GLEnum.Blend);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        Gl.DeleteBuffer(_instances);
    }

    private static SurfaceFeatures FeaturesOf(in DrawKey key, SurfaceFeatures pass) =>
        FeaturesOf(
            pass,
            jointed: key.Joints is not null,
            key.Surface.Unlit,
            key.Surface.ReceivesShadows,
            textured: key.Surface.Texture is not null,
            rippled: key.Surface.Ripple != 0
        );

    private static SurfaceFeatures FeaturesOf(
        SurfaceFeatures pass,
        bool jointed,
        bool unlit,
        bool receivesShadows,
        bool textured,
        bool rippled
    )
    {
        var features = jointed ? pass | SurfaceFeatures.Jointed : pass;
        if (pass is SurfaceFeatures.DepthOnly or SurfaceFeatures.Normals)
            return features;
        if (!receivesShadows)
            features &= ~(SurfaceFeatures.Shadowed | SurfaceFeatures.WideFilter);
        if (unlit)
            features |= SurfaceFeatures.Unlit;
        if (textured)
            features |= rippled ? SurfaceFeatures.Textured | SurfaceFeatures.Rippled : SurfaceFeatures.Textured;
        // Apart from the figures, what takes no shadows is far away or tiny, so its triangles are small on the screen.
        else if (!receivesShadows && !jointed)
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
