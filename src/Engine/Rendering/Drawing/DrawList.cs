using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What one view sees, culled and gathered into as few draw calls as possible: opaque batches from near to far, so
/// that hidden pixels are never shaded, then see-through ones from far to near.
/// </summary>
public sealed class DrawList
{
    /// <summary>Things that fade go on casting a shadow down to this alpha.</summary>
    private const float ShadowAlpha = 0.5f;

    private readonly Dictionary<DrawKey, int> _groupByKey = [];
    private readonly List<Group> _groups = [];
    private readonly List<Item> _items = [];
    private readonly List<DrawInstance> _submitted = [];
    private readonly List<DrawInstance> _instances = [];
    private readonly List<DrawBatch> _batches = [];
    private bool _castersOnly;

    /// <summary>What a coarse mesh may leave out covers at most this many pixels.</summary>
    private const float DetailPixels = 1.5f;

    private const float Hysteresis = 1.2f;

    private Frustum? _shadowed;
    private Frustum _viewed;
    private Vector3 _shadowReach;
    private float _nearest;
    private float _pixelsPerUnit;
    private bool _isPerspective;
    private bool _keepsDetail;
    private float _distance;
    private bool _isWithinShadows;

    public Vector3 ViewPosition { get; private set; }
    public Quaternion ViewRotation { get; private set; }
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);
    public ReadOnlySpan<DrawBatch> Opaque => CollectionsMarshal.AsSpan(_batches)[..OpaqueCount];
    public ReadOnlySpan<DrawBatch> Transparent => CollectionsMarshal.AsSpan(_batches)[OpaqueCount..];

    private int OpaqueCount { get; set; }

    /// <param name="camera">The view.</param>
    /// <param name="shadows">Batches that lie wholly outside it are marked as taking no shadows, which is cheaper.</param>
    /// <param name="keepsDetail">
    /// Whether each renderer is to remember the detail that it is drawn with here, which its shadow then takes.
    /// </param>
    internal void CollectVisible(Camera camera, ShadowBox? shadows = null, bool keepsDetail = false)
    {
        _shadowed = shadows is { } box ? new Frustum(box.ViewProjection) : null;
        _keepsDetail = keepsDetail;
        Collect(camera, camera.View * camera.Projection, castersOnly: false);
        _keepsDetail = false;
    }

    /// <summary>Gathers what can cast a shadow that the camera sees, which lies within the box.</summary>
    internal void CollectCasters(Camera camera, in ShadowBox box)
    {
        (_viewed, _shadowReach) = (new Frustum(camera.View * camera.Projection), -box.ToSun * box.Depth);
        Collect(camera, box.ViewProjection, castersOnly: true);
    }

    /// <summary>Lets go of the scene, which may be unloaded before the next picture.</summary>
    internal void Clear()
    {
        _groupByKey.Clear();
        _groups.Clear();
        _items.Clear();
        _submitted.Clear();
        _instances.Clear();
        _batches.Clear();
        OpaqueCount = 0;
    }

    /// <summary>
    /// Whether a renderer is far enough away for its coarse mesh, which leaves out only what would cover a pixel or
    /// two. It switches a little nearer than it switches back, so that nothing flickers on the threshold. A shadow
    /// takes the detail of the picture, so that a surface never shades itself.
    /// </summary>
    internal bool DrawsCoarse(Renderer renderer)
    {
        if (renderer.CoarseMesh is null)
            return false;
        if (_castersOnly)
            return renderer.IsCoarse;
        var scale = renderer.Transform.WorldScale;
        var feature =
            renderer.CoarseFeature * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var pixels = feature * _pixelsPerUnit / (_isPerspective ? MathF.Max(_nearest, 1e-3f) : 1);
        var isCoarse = pixels < (renderer.IsCoarse ? DetailPixels * Hysteresis : DetailPixels / Hysteresis);
        if (_keepsDetail)
            renderer.IsCoarse = isCoarse;
        return isCoarse;
    }

    /// <summary>Called by a renderer that is in view, with the copies of a mesh that it shows.</summary>
    internal void Add(Renderer renderer, Mesh mesh, ReadOnlySpan<DrawInstance> instances, Transform[]? joints = null)
    {
        if (instances.IsEmpty)
            return;
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var color = Color.FromVector4(renderer.Resolve(subMesh, Material.ColorProperty)) * renderer.Tint;
            if (color.A <= 0 || mesh.GetTriangles(subMesh).Length == 0)
                continue;
            if (_castersOnly && (color.A < ShadowAlpha || renderer.MaterialFor(subMesh).Blend != BlendMode.Opaque))
                continue;

            var surface = _castersOnly
                ? new Surface { DoubleSided = renderer.MaterialFor(subMesh).DoubleSided }
                : Surface.Of(renderer, subMesh, color.A);
            var group = GroupFor(new DrawKey(mesh, subMesh, surface, instances[0].Placement.IsMirrored, joints));
            _items.Add(
                new Item(
                    group,
                    _submitted.Count,
                    instances.Length,
                    _distance,
                    renderer.SortingLayer,
                    renderer.SortingOrder
                )
            );
            foreach (ref readonly var instance in instances)
                _submitted.Add(instance with { Color = instance.Color * color });
        }
    }

    private void Collect(Camera camera, in Matrix4x4 viewProjection, bool castersOnly)
    {
        Clear();
        (ViewPosition, ViewRotation, _castersOnly) = (
            camera.Transform.Position,
            camera.Transform.Rotation,
            castersOnly
        );
        var frustum = new Frustum(viewProjection);
        _isPerspective = !camera.Orthographic;
        _pixelsPerUnit =
            camera.PixelHeight / (_isPerspective ? 2 * camera.HalfSizeAt(1).Y : 2 * camera.OrthographicSize);
        var hazeEnd = camera.Clear == CameraClear.Sky ? (camera.Sky ?? Lighting.Sky).HazeEnd : float.PositiveInfinity;
        var renderers = RenderSystem.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
            Consider(renderers[i], camera, frustum, hazeEnd);
        foreach (var renderer in RenderSystem.Current.Immediate.Current)
            Consider(renderer, camera, frustum, hazeEnd);
        Batch();
    }

    private void Consider(Renderer renderer, Camera camera, in Frustum frustum, float hazeEnd)
    {
        if ((_castersOnly && !renderer.CastsShadows) || !camera.CullingMask.Contains(renderer.SceneObject.Layer))
            return;
        var bounds = renderer.Bounds;
        if (!frustum.Touches(bounds) || (_castersOnly && !_viewed.Touches(ShadowOf(bounds))))
            return;
        var nearest = Vector3.Distance(ViewPosition, bounds.ClosestPoint(ViewPosition));
        if (nearest > renderer.DrawDistance || (nearest > hazeEnd && renderer.MaterialFor(0).Haze >= 1))
            return;
        (_nearest, _distance) = (nearest, Vector3.Distance(ViewPosition, bounds.Center));
        _isWithinShadows = _castersOnly || (_shadowed?.Touches(bounds) ?? true);
        renderer.Submit(this);
    }

    /// <summary>A box round a caster and all the space that its shadow can fall on.</summary>
    private Bounds ShadowOf(in Bounds caster) =>
        caster.Including(new Bounds(caster.Center + _shadowReach, caster.Size));

    private int GroupFor(in DrawKey key)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupByKey, key, out var exists);
        if (!exists)
        {
            index = _groups.Count;
            _groups.Add(new Group(key, _distance, _isWithinShadows));
        }
        var (_, nearest, isWithinShadows) = _groups[index];
        _groups[index] = new Group(key, Math.Min(nearest, _distance), isWithinShadows || _isWithinShadows);
        return index;
    }

    private void Batch()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (ref var item in items)
        {
            var (key, nearest, _) = _groups[item.Group];
            item.Rank =
                key.Surface.Blend == BlendMode.Opaque
                    ? (false, item.Layer, item.Order, nearest, item.Group, item.Distance)
                    : (true, item.Layer, item.Order, -item.Distance, item.Group, 0);
        }
        items.Sort();

        var previous = -1;
        foreach (ref var item in items)
        {
            if (item.Group == previous)
                _batches[^1] = _batches[^1] with { InstanceCount = _batches[^1].InstanceCount + item.Count };
            else
                _batches.Add(new DrawBatch(_groups[item.Group].DrawnKey, _instances.Count, item.Count));
            previous = item.Group;
            _instances.AddRange(CollectionsMarshal.AsSpan(_submitted).Slice(item.First, item.Count));
            if (!item.Rank.SeeThrough)
                OpaqueCount = _batches.Count;
        }
    }

    private readonly record struct Group(DrawKey Key, float Nearest, bool IsWithinShadows)
    {
        public DrawKey DrawnKey =>
            IsWithinShadows ? Key : Key with { Surface = Key.Surface with { ReceivesShadows = false } };
    }

    private record struct Item(int Group, int First, int Count, float Distance, int Layer, int Order)
        : IComparable<Item>
    {
        public (bool SeeThrough, int Layer, int Order, float Depth, int Group, float DepthInGroup) Rank;

        public readonly int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
