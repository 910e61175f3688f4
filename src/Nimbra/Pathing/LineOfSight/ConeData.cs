namespace Nimbra.Pathing;

/// <summary>A horizontal vision cone: its full opening in degrees and its reach.</summary>
[Serializable]
public struct ConeData(float angle, float distance)
{
    public float angle = angle;
    public float distance = distance;

    /// <summary>The length of the cone's outer arc.</summary>
    public readonly float arcLength => distance * angle * 0.017453292f;
}

/// <summary>How a cast is baked into a mesh: a fan of triangles, or a strip of quads.</summary>
public enum MeshType
{
    Fan = 0,
    Quads = 1,
}
