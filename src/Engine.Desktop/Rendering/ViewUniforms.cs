using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The <c>View</c> block of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(Camera camera, Sky sky, ShadowBox shadows, int shadowResolution)
{
    public const uint Binding = 0;

    /// <summary>The engine's clip depth runs from 0 to 1, OpenGL's from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public readonly Matrix4x4 ViewProjection = camera.View * camera.Projection * ToGlDepth;
    public readonly Matrix4x4 WorldToShadow = shadows.ViewProjection * ClipToMap;
    public readonly Matrix4x4 WorldToView = camera.View;
    public readonly Vector4 Eye = new(camera.Transform.Position, shadows.TexelSize);
    public readonly Vector4 ToSun = new(sky.SunDirection, 1f / shadowResolution);
    public readonly Color SunLight = sky.SunLight;
    public readonly Color SunGlow = sky.SunGlow;
    public readonly Color SkyLight = sky.SkyLight;
    public readonly Color GroundLight = sky.GroundLight;
    public readonly Color Zenith = sky.Zenith;
    public readonly Color Horizon = sky.Horizon;
    public readonly Color Nadir = sky.Nadir;
    public readonly Vector4 Haze = new(
        sky.HazeStart,
        camera.Clear == CameraClear.Sky ? 1 / Math.Max(sky.HazeEnd - sky.HazeStart, 0.001f) : 0,
        Time.Elapsed,
        0
    );
}
