namespace Engine;

/// <summary>The sun's view of the space just in front of a camera, for which shadows are drawn.</summary>
/// <param name="TexelSize">The width of one shadow-map texel in the world.</param>
/// <param name="ToSun">The way to the sun.</param>
/// <param name="Depth">How far the box reaches along the sun's rays.</param>
public readonly record struct ShadowBox(Matrix4x4 ViewProjection, float TexelSize, Vector3 ToSun, float Depth)
{
    /// <summary>How far towards the sun, beyond the box, things still cast into it.</summary>
    private const float CasterReach = 40;

    /// <summary>
    /// The box keeps its size and moves by whole texels, so a shadow's edge stays on the same texels however the
    /// camera moves or turns.
    /// </summary>
    internal static ShadowBox Fit(Vector3 eye, Vector3 forward, Vector3 toSun, float distance, int resolution)
    {
        var radius = distance * 0.56f;
        var texel = 2 * radius / resolution;
        var up = Math.Abs(toSun.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);
        var center = Vector3.Round(Vector3.Transform(eye + forward * (distance - radius), view) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(
            2 * radius,
            2 * radius,
            -radius - CasterReach,
            2 * radius
        );
        return new ShadowBox(
            view * Matrix4x4.CreateTranslation(-center) * projection,
            texel,
            toSun,
            3 * radius + CasterReach
        );
    }
}
