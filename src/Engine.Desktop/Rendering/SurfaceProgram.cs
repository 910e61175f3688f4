/*
 * Builds the shader program for one mix of features and hands it the values of each surface. The
 * constructor turns the flags into named switches and looks up the uniforms once. Use must come
 * before Pose, because the uniforms are set on whichever program is current.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Engine.Desktop;

/// <summary>One variant of surface.glsl.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    private readonly ShaderProgram _program;
    private readonly int _textureTransform;
    private readonly int _finish;
    private readonly int _emission;
    private readonly int _ripple;
    private readonly int _joints;

    public SurfaceProgram(SurfaceFeatures features)
    {
        // Jointed | PerVertex gives JOINTED and PER_VERTEX; None drops out, as it shares no bit
        // with anything. Renaming a member of the enum therefore renames the switch that the
        // shader sees.
        var switches = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        _program = new ShaderProgram(
            ["view.glsl", "surface.glsl"],
            switches.Append($"MAX_JOINTS {JointedRenderer.MaxJoints}")
        );
        _program.BindBlock("View", ViewUniforms.Binding);
        _program.BindSampler("shadowMap", ShadowMap.TextureUnit);
        _textureTransform = _program.Locate("textureTransform");
        _finish = _program.Locate("finish");
        _emission = _program.Locate("emission");
        _ripple = _program.Locate("ripple");
        _joints = _program.Locate("joints");
    }

    public void Use(in Surface surface)
    {
        _program.Use();
        ShaderProgram.Set(_textureTransform, surface.TextureTransform);
        ShaderProgram.Set(_finish, new Vector4(surface.Gloss, surface.Rim, surface.Haze, surface.DoubleSided ? 1 : 0));
        // The last component is 0 for additive blending and 1 for the other modes.
        ShaderProgram.Set(_emission, new Vector4(surface.Emission, surface.Blend == BlendMode.Additive ? 0 : 1));
        ShaderProgram.Set(_ripple, new Vector4(surface.Ripple));
    }

    /// <param name="origin">What the joints' places are taken relative to.</param>
    public void Pose(Transform[] joints, Vector3 origin)
    {
        // There must be no more joints than JointedRenderer.MaxJoints, the number that the program
        // was built with.
        Span<Affine> pose = stackalloc Affine[joints.Length];
        // An inactive joint gets an all-zero transform instead of being skipped: the joints after
        // it keep their indexes, and whatever hangs on it alone shrinks to a point.
        for (var i = 0; i < joints.Length; i++)
            pose[i] = joints[i].SceneObject.ActiveInHierarchy
                ? BatchPainter.Relative(new Affine(joints[i].LocalToWorld), origin)
                : default;
        // Reinterprets the transforms without copying, so an Affine must stay a whole number of
        // four-float vectors.
        ShaderProgram.Set(_joints, MemoryMarshal.Cast<Affine, Vector4>(pose));
    }

    public void Dispose() => _program.Dispose();
}
