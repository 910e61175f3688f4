namespace Engine;

/// <summary>The by-products that an effect asks of a camera. No built-in material samples any, so none is drawn.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}
