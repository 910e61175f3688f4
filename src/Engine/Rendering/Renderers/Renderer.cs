namespace Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private const int AllMaterials = -1;

    private Dictionary<int, PropertyBlock>? _blocks;
    private Material? _ownMaterial;

    /// <summary>One for each sub-mesh; the last serves for any further ones.</summary>
    [field: Designer]
    public Material[] SharedMaterials { get; set; } = [];

    /// <summary>The first material, which other renderers may be using too.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The first material as this renderer's own: reading it replaces a shared one by a copy.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is null || !ReferenceEquals(_ownMaterial, SharedMaterial))
                SharedMaterial = _ownMaterial = MaterialFor(0).Clone();
            return _ownMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Multiplies the colour of every material.</summary>
    [field: Designer]
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switch this off for far scenery: a caster is drawn twice.</summary>
    [field: Designer]
    public bool CastsShadows { get; set; } = true;

    [field: Designer]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Cameras farther away than this leave it out. For small things of many triangles.</summary>
    [field: Designer]
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A simpler copy of the mesh, drawn instead once <see cref="CoarseFeature"/> covers too few pixels to be seen.
    /// </summary>
    [field: Designer]
    public Mesh? CoarseMesh { get; set; }

    /// <summary>The size of the largest detail that <see cref="CoarseMesh"/> leaves out, in the mesh's units.</summary>
    [field: Designer]
    public float CoarseFeature { get; set; }

    /// <summary>
    /// Things are drawn by sorting layer, then by sorting order, then by distance; all opaque ones come first.
    /// </summary>
    [field: Designer]
    public int SortingLayer { get; set; }

    [field: Designer]
    public int SortingOrder { get; set; }

    /// <summary>The box round what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int Slot { get; set; }

    /// <summary>Whether the screen's camera last drew the coarse mesh.</summary>
    internal bool IsCoarse { get; set; }

    private protected virtual Material DefaultMaterial => RenderSystem.Current.DefaultMaterial;

    /// <summary>Fills <paramref name="block"/> with the overrides of one material, or of the renderer as a whole.</summary>
    public void GetPropertyBlock(PropertyBlock block, int materialIndex = AllMaterials) =>
        block.CopyFrom(_blocks?.GetValueOrDefault(materialIndex));

    /// <summary>Keeps a copy of <paramref name="block"/>; null removes the overrides.</summary>
    public void SetPropertyBlock(PropertyBlock? block, int materialIndex = AllMaterials)
    {
        _blocks ??= [];
        if (!_blocks.TryGetValue(materialIndex, out var kept))
            _blocks[materialIndex] = kept = new PropertyBlock();
        kept.CopyFrom(block);
    }

    /// <summary>Adds what this renderer shows to a camera's list.</summary>
    internal abstract void Submit(DrawList list);

    internal Material MaterialFor(int subMesh) =>
        SharedMaterials.Length > 0 ? SharedMaterials[Math.Min(subMesh, SharedMaterials.Length - 1)] : DefaultMaterial;

    /// <summary>A material's property as it is drawn here, overrides included.</summary>
    internal Vector4 Resolve(int subMesh, string property) =>
        TryGetOverride(subMesh, property, out var value) || TryGetOverride(AllMaterials, property, out value)
            ? value
            : MaterialFor(subMesh).GetVector(property);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);

    private bool TryGetOverride(int materialIndex, string property, out Vector4 value)
    {
        value = default;
        return _blocks is not null
            && _blocks.TryGetValue(materialIndex, out var block)
            && block.TryGetVector(property, out value);
    }
}
