namespace Engine;

/// <summary>A soft spot on the ground straight below its transform, which shows where a jump will land.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>The search starts this far up, since feet may stand a little inside the floor.</summary>
    private const float ProbeLift = 0.3f;

    /// <summary>Keeps the spot clear of the floor's own depth.</summary>
    private const float Hover = 0.03f;

    private readonly RayHit[] _hits = new RayHit[6];

    public BlobShadow()
    {
        CastsShadows = ReceivesShadows = false;
        Tint = new Color(0.12f, 0.1f, 0.42f, 0.4f);
        // Ahead of other see-through things, so that all the spots are one draw call.
        SortingOrder = -1;
    }

    [field: Designer]
    public float Radius { get; set; } = 0.55f;

    /// <summary>The height at which the spot has shrunk and faded away.</summary>
    [field: Designer]
    public float Reach { get; set; } = 20;

    /// <summary>What the spot can lie on. Characters and loose bodies never count.</summary>
    [field: Designer]
    public LayerMask Ground { get; set; } = LayerMask.All;

    public override Bounds Bounds =>
        new(Transform.Position - Vector3.Up * Reach / 2, new Vector3(2 * Radius, Reach + 2 * Radius, 2 * Radius));

    private protected override Material DefaultMaterial => RenderSystem.Current.SoftDot;

    internal override void Submit(DrawList list)
    {
        if (FindGround() is not { } ground)
            return;
        var height = Scalar.Clamp01(ground.Distance / Reach);
        var matrix =
            Matrix4x4.CreateScale(2 * Radius * (1 - height / 2))
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(-Vector3.UnitZ, ground.Normal));
        matrix.Translation = ground.Point + ground.Normal * Hover;
        list.Add(
            this,
            RenderSystem.Current.Quad,
            [new DrawInstance(matrix, Color.White.WithAlpha(1 - height * height))]
        );
    }

    private RayHit? FindGround()
    {
        var ray = ConvexShape.Sphere(Transform.Position + Vector3.Up * ProbeLift, 0);
        var filter = new QueryFilter(Ground, HitTriggers: false, SceneryOnly: true);
        var count = Physics.Queries.Cast(ray, Vector3.Down, Reach, filter, _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (!hit.Transform.IsChildOf(Transform))
                return hit;
        }
        return null;
    }
}
