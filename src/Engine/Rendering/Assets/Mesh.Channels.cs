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
            var channel = Channels().FirstOrDefault(channel => channel.Length != 0 && channel.Length != VertexCount);
            return channel.Name is null
                ? null
                : $"its channel of {channel.Name} has {channel.Length} entries for {VertexCount} vertices";
        }
    }

    private IEnumerable<(string Name, int Length)> Channels()
    {
        yield return ("normals", Normals.Length);
        yield return ("colours", Colors.Length);
        yield return ("float colours", FloatColors.Length);
        yield return ("texture coordinates", Uvs.Length);
        for (var set = 1; set < UvSetCount; set++)
            yield return ($"texture coordinates {set}", _moreUvs[set - 1].Length);
        yield return ("glow", Glow.Length);
        yield return ("joints", Joints.Length);
        yield return ("tangents", Tangents.Length);
        yield return ("bone weights", BoneWeights.Length);
    }

    private void ClearChannels()
    {
        (FloatColors, Tangents, BoneWeights, BindPoses) = ([], [], [], []);
        for (var set = 1; set < UvSetCount; set++)
            SetUvs(set, []);
    }
}
