namespace Nimbra;

public static partial class ObjectUtils
{
    /// <summary>
    /// The world box round a branch's components of one type, particles aside; the zero box if there are none. Leaving
    /// out inactive objects leaves out disabled components too.
    /// </summary>
    public static Bounds GetBounds<T>(SceneObject go, bool includeInactive = true, Func<T, Bounds>? getBounds = null)
        where T : class =>
        Math3DUtils.UnionBounds(
            go.GetComponentsInChildren<T>(includeInactive)
                .Where(found =>
                    found is not ParticleEmitter && (includeInactive || found is not Behaviour { Enabled: false })
                )
                .Select(getBounds ?? OwnBounds)
        );

    /// <summary>
    /// An object with nothing to measure counts as the zero box, which stretches the result to the origin.
    /// </summary>
    public static Bounds GetBounds<T>(
        IEnumerable<SceneObject?> gos,
        bool includeInactive = true,
        Func<T, Bounds>? getBounds = null
    )
        where T : class =>
        Math3DUtils.UnionBounds(gos.Where(go => go != null).Select(go => GetBounds(go!, includeInactive, getBounds)));

    public static Bounds GetRendererBounds(SceneObject go, bool includeInactive = true) =>
        GetBounds<Renderer>(go, includeInactive);

    public static Bounds GetColliderBounds(SceneObject go, bool includeInactive = true) =>
        GetBounds<Collider>(go, includeInactive);

    public static Bounds GetCollider2DBounds(SceneObject go, bool includeInactive = true) =>
        GetBounds<Collider2D>(go, includeInactive);

    /// <summary>
    /// The box round a branch's meshes in the object's own space, where turning the object does not swell it.
    /// </summary>
    public static Bounds GetAccurateLocalMeshBounds(SceneObject go, bool includeInactive = true) =>
        Math3DUtils.GetBounds(
            go.GetComponentsInChildren<Renderer>(includeInactive)
                .SelectMany(MeshCorners)
                .Select(go.Transform.InverseTransformPoint)
        );

    /// <summary>
    /// Lays objects out by their renderers in rows, rightwards and then upwards, centred on their parent.
    /// </summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> list, Transform parent, Vector2 spacing, float minRowX = 0)
        where T : Component
    {
        float rowLimit = Math.Max(
            minRowX,
            MathF.Sqrt(list.Sum(item => GetRendererBounds(item.SceneObject).Size.X + spacing.X))
        );
        var (cursor, rowHeight) = (Vector3.Zero, 0f);
        foreach (var item in list)
        {
            var box = GetRendererBounds(item.SceneObject);
            float width = box.Size.X + spacing.X;
            if (cursor.X + width > rowLimit)
                (cursor, rowHeight) = (new(0, cursor.Y + rowHeight + spacing.Y, 0), 0);

            item.Transform.Position += cursor - box.Min;
            rowHeight = Math.Max(rowHeight, box.Size.Y);
            cursor.X += width;
        }

        var centring = parent.Position - GetRendererBounds(parent.SceneObject).Center;
        foreach (var item in list)
            item.Transform.Position += centring;
    }

    private static Bounds OwnBounds(object component) =>
        component switch
        {
            Collider collider => collider.Bounds,
            Collider2D collider => collider.Bounds,
            Renderer renderer => renderer.Bounds,
            _ => default,
        };

    private static IEnumerable<Vector3> MeshCorners(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer { Mesh: { IsDestroyed: false } mesh } => mesh
                .Bounds.GetCorners()
                .Select(renderer.Transform.TransformPoint),
            JointedRenderer => renderer.Bounds.GetCorners(),
            _ => [],
        };
}
