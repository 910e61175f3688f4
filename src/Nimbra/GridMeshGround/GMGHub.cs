namespace Nimbra;

/// <summary>Shows a grid ground: owns the filter, renderer and collider that its mesh goes to.</summary>
public sealed class GMGHub : Behaviour
{
    [Designer]
    public MeshFilter? mf;

    [Designer]
    public MeshRenderer? mr;

    [Designer]
    public MeshCollider? mc;

    [Designer]
    public GMGBuilder? builder;

    public void Reset() => GetComps();

    public void GetComps()
    {
        this.AutoGet(ref mf, GetDir.Child);
        this.AutoGet(ref mr, GetDir.Child);
        this.AutoGet(ref mc, GetDir.Child);
        this.AutoGet(ref builder, GetDir.Child);
    }

    /// <summary>Adds what is missing: a "root/ground" child with filter, renderer and collider, and a builder.</summary>
    public void Setup()
    {
        GetComps();
        if (mf == null && mr == null && mc == null)
        {
            var ground = this.GetOrCreateChildTransform("root").GetOrCreateChildTransform("ground").SceneObject;
            mf = ground.Add<MeshFilter>();
            mr = ground.Add<MeshRenderer>();
            mc = ground.Add<MeshCollider>();
        }
        if (builder == null)
            builder = SceneObject.Add<GMGBuilder>();
    }

    /// <summary>Shows the mesh, destroying the one shown before if the builder made it.</summary>
    public void SetMesh(Mesh m)
    {
        var old =
            mf != null && mf.SharedMesh != null ? mf.SharedMesh
            : mc != null ? mc.Mesh
            : null;
        if (GMGBuilder.IsMeshFromBuilder(old))
            old!.DestroyNow();
        if (mf != null)
            mf.SharedMesh = m;
        if (mc != null)
            mc.Mesh = m;
    }
}
