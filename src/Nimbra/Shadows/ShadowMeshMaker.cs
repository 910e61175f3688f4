namespace Nimbra;

/// <summary>Bakes a flat shadow of its targets, cast along the light onto the level of the maker, into its own mesh.</summary>
public sealed class ShadowMeshMaker : Behaviour
{
    private const int FilterListKey = 124795861;

    /// <summary>Where no light is found, the shadow falls along this.</summary>
    public static readonly Vector3 DefaultDirection = new(1, -1, 1);

    [Designer]
    public SceneObject?[] targets = [];

    /// <summary>Cells along each side of the grid the shadow is drawn into.</summary>
    [Designer]
    public int resolution = 128;

    /// <summary>Added to every baked vertex in local space, to lift the shadow off the ground.</summary>
    [Designer]
    public Vector3 offset = Vector3.Up * 0.05f;

    [Designer]
    public bool bakeOnStart;

    /// <summary>After a bake in play, the targets' own shadows are switched off.</summary>
    [Designer]
    public bool disableOriginalCastShadow = true;

    private MeshFilter? _mf;

    public Mesh? BakedMesh { get; private set; }

    public MeshFilter? MF => this.AutoGetAndCache(ref _mf, includeInactive: true);

    /// <summary>Makes sure there is something to show the shadow with.</summary>
    public void Reset() => SceneObject.GetOrAddMeshDisplay();

    protected override void OnStart()
    {
        if (bakeOnStart)
            Bake();
    }

    protected override void OnDestroy() => ClearBaked();

    /// <summary>Bakes along the first active light's forward axis.</summary>
    public void Bake() => Bake(Light.FirstActive?.Direction ?? DefaultDirection);

    public void Bake(Vector3 dir)
    {
        ClearBaked();
        var normal = Vector3.Up.Normalized;
        var plane = new Plane(normal, -Vector3.Dot(normal, Transform.Position));

        List<MeshRenderer> renderers = [];
        foreach (var target in targets)
            if (target != null)
                renderers.AddRange(target.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(IsCaster));
        var filters = renderers
            .Select(r => r.SceneObject.GetComponent<MeshFilter>())
            .OfType<MeshFilter>()
            .ToCachedList(FilterListKey);

        BakedMesh = ShadowMeshMakerUtils.Bake(this, resolution, dir, plane, filters);
        BakedMesh.Name = $"baked_shadow_mesh_{SceneObject.Name}_{Time.Frame}";
        if (MF is { } mf)
            mf.SharedMesh = BakedMesh;

        if (disableOriginalCastShadow && App.IsPlaying)
            foreach (var renderer in renderers)
                renderer.CastsShadows = false;
    }

    public void ClearBaked()
    {
        if (BakedMesh != null)
            BakedMesh.DestroyNow();
        BakedMesh = null;
    }

    private bool IsCaster(MeshRenderer renderer) =>
        renderer.Enabled && renderer.SceneObject != SceneObject && !renderer.Transform.IsChildOf(Transform);
}
