namespace Engine;

/// <summary>The by-products that effects ask a camera to keep.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}
