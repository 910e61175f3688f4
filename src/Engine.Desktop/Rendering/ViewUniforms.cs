/*
 * Gathers what the shaders need to know of a camera, the sky and the sun's shadows into one block
 * of memory. The constructor's parameters are used only by initialisers, so nothing but the
 * declared instance fields takes up space. Their order and sizes are the layout, and a change here
 * needs the same change in view.glsl. Matrices apply from left to right.
 */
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
    /// <summary>
    /// Takes x and y from -1..1 to a texture's 0..1: -1 becomes -0.5 + 0.5 = 0. Depth already runs
    /// from 0 to 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    // Positions reach the shaders relative to the camera (see BatchPainter.Origin), so its view only turns.
    public readonly Matrix4x4 ViewProjection = Turn(camera) * camera.Projection * ToGlDepth;
    /// <summary>
    /// Adds the camera's position back first, since the sun's matrix expects world positions.
    /// </summary>
    public readonly Matrix4x4 WorldToShadow =
        Matrix4x4.CreateTranslation(camera.Transform.Position) * shadows.ViewProjection * ClipToMap;
    public readonly Matrix4x4 WorldToView = Turn(camera);
    public readonly Vector4 Eye = new(Vector3.Zero, shadows.TexelSize);
    /// <summary>
    /// The last component is one texel's width in texture coordinates: 1/1024 for a map of 1024.
    /// </summary>
    public readonly Vector4 ToSun = new(sky.SunDirection, 1f / shadowResolution);
    public readonly Color SunLight = sky.SunLight;
    public readonly Color SunGlow = sky.SunGlow;
    public readonly Color SkyLight = sky.SkyLight;
    public readonly Color GroundLight = sky.GroundLight;
    public readonly Color Zenith = sky.Zenith;
    public readonly Color Horizon = sky.Horizon;
    public readonly Color Nadir = sky.Nadir;
    /// <summary>
    /// The second component is the inverse of the haze's range: 50 to 250 gives 0.005. The floor of
    /// 0.001 prevents division by zero when the two ends meet.
    /// </summary>
    public readonly Vector4 Haze = new(
        sky.HazeStart,
        camera.Clear == CameraClear.Sky ? 1 / Math.Max(sky.HazeEnd - sky.HazeStart, 0.001f) : 0,
        Time.Elapsed,
        0
    );

    /// <summary>
    /// The conjugate of a unit rotation is its inverse, so this turns world directions into the
    /// camera's.
    /// </summary>
    private static Matrix4x4 Turn(Camera camera) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
}
