namespace Engine;

// The channels that generated meshes fill beside the ones every model has. Their lengths are only compared with the
// vertex count when the mesh is drawn, so that a generator can replace them one at a time.
public sealed partial class Mesh
{
    /// <summary>The texture coordinate sets that a mesh can carry; set 0 is <see cref="Uvs"/>.</summary>
    public const int UvSetCount = 8;

    [Designer]
    private Vector2[][] _moreUvs = [.. Enumerable.Repeat(Array.Empty<Vector2>(), UvSetCount - 1)];

    /// <summary>One per vertex, or empty. Setting them empties <see cref="Colors"/>; they are drawn as bytes.</summary>
    [field: Designer]
    public Color[] FloatColors
    {
        get;
        set
        {
            Change(ref field, value);
            if (value.Length > 0)
                Colors = [];
        }
    } = [];

    /// <summary>One per vertex, or empty: the direction of the first texture axis, and in w the sign of the second.</summary>
    [field: Designer]
    public Vector4[] Tangents
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Texture coordinates of one set, from 0 to <see cref="UvSetCount"/> − 1.</summary>
    public Vector2[] GetUvs(int set)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(set);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(set, UvSetCount);
        return set == 0 ? Uvs : _moreUvs[set - 1];
    }

    public void SetUvs(int set, Vector2[] uvs)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(set);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(set, UvSetCount);
        if (set == 0)
            Uvs = uvs;
        else
            Change(ref _moreUvs[set - 1], uvs);
    }

    /// <summary>
    /// Leaves the vertices and triangles in their order: generators rewrite vertex slots in place after the first
    /// upload, and the draw is fast enough without a cache-friendly order.
    /// </summary>
    public void Optimize() { }

    /// <summary>Why the mesh cannot be drawn, or null when it can. An empty mesh draws nothing, which is no fault.</summary>
    public string? Fault
    {
        get
        {
            if (Triangles.ContainsAnyExceptInRange(0, VertexCount - 1))
                return "a triangle names a vertex that it does not have";
            for (var channel = 0; channel < ChannelCount; channel++)
            {
                var length = LengthOf(channel);
                if (length != 0 && length != VertexCount)
                    return $"its channel of {NameOf(channel)} has {length} entries for {VertexCount} vertices";
            }
            return null;
        }
    }

    // A mesh that changes every frame is checked at every upload, so the check allocates nothing.
    private const int ChannelCount = UvSetCount + 7;

    private int LengthOf(int channel) =>
        channel switch
        {
            0 => Normals.Length,
            1 => Colors.Length,
            2 => FloatColors.Length,
            3 => Uvs.Length,
            < 3 + UvSetCount => _moreUvs[channel - 4].Length,
            ChannelCount - 4 => Glow.Length,
            ChannelCount - 3 => Joints.Length,
            ChannelCount - 2 => Tangents.Length,
            _ => BoneWeights.Length,
        };

    private static string NameOf(int channel) =>
        channel switch
        {
            0 => "normals",
            1 => "colours",
            2 => "float colours",
            3 => "texture coordinates",
            < 3 + UvSetCount => $"texture coordinates {channel - 3}",
            ChannelCount - 4 => "glow",
            ChannelCount - 3 => "joints",
            ChannelCount - 2 => "tangents",
            _ => "bone weights",
        };

    private void ClearChannels()
    {
        (FloatColors, Tangents, BoneWeights, BindPoses) = ([], [], [], []);
        for (var set = 1; set < UvSetCount; set++)
            SetUvs(set, []);
    }
}
