namespace Nimbra;

/// <summary>Light filling a closed mesh, fading linearly over the softness outside its surface.</summary>
public sealed class VolLightMesh : AVolLight
{
    /// <summary>Used when <see cref="mf"/> holds no mesh.</summary>
    [Designer]
    public Mesh? mesh;

    /// <summary>The mesh holder whose shared mesh is preferred.</summary>
    [Designer]
    public MeshFilter? mf;

    private MeshDetail? _detail;

    // The shared mesh: reading the filter's own would replace it by a copy.
    public Mesh? Mesh => mf != null && mf.SharedMesh != null ? mf.SharedMesh : mesh;

    /// <summary>Built on first use and kept: a later change of mesh is not seen.</summary>
    public MeshDetail? Detail => _detail ??= Mesh is { } m ? new MeshDetail(m) : null;

    public Bounds LocalBounds => Mesh is { } m ? m.Bounds.Grown(softness) : default;

    /// <summary>Takes the mesh filter on its own object.</summary>
    public void Reset() => this.AutoGet(ref mf);

    public override float GetValue(Vector3 pos)
    {
        var p = ToLocal(pos);
        if (Mesh == null || !LocalBounds.Contains(p) || Detail is not { } detail)
            return 0;
        if (!detail.GetDistanceSqr(p, 0, out var distanceSqr, out var outside, out _))
            return 0;
        if (!outside)
            return 1;
        return softness > 0 ? Clamp(1 - MathF.Sqrt(distanceSqr) / softness) : 0;
    }

    public override Bounds GetLocalBounds() => LocalBounds;
}
