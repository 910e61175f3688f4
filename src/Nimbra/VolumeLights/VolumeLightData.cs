namespace Nimbra;

/// <summary>A baked light map, with what a renderer needs to place it.</summary>
public sealed class VolumeLightData : Asset
{
    [Designer]
    public Texture3D? lightsMap;

    [Designer]
    public Vector3[] inverseTransformedCorners = [];

    [Designer]
    public Matrix4x4 intermediateTransformation = Matrix4x4.Identity;
}
