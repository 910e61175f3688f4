namespace Engine.Desktop;

/// <summary>The switches of surface.glsl. A software renderer runs both sides of a branch, so each mix is its own program.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Jointed = 1,
    Unlit = 2,
    Textured = 4,
    Rippled = 8,
    Shadowed = 16,
    WideFilter = 32,
    DepthOnly = 64,
    Normals = 128,

    /// <summary>Sheen and haze are worked out at the corners, and a pixel only blends their colours.</summary>
    PerVertex = 256,
}
