namespace Engine;

/// <summary>A shape that follows its transform and blocks or, as a trigger, notices what moves into it.</summary>
public abstract class Collider : Behaviour
{
    private protected Collider() { }

    [field: Designer]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The body that this collider is part of: the nearest on its object or above.</summary>
    public RigidBody? Body => GetComponentInParent<RigidBody>(includeInactive: true);

    /// <summary>The box along the world's axes that holds the collider.</summary>
    public Bounds Bounds => BuildShape().Bounds;

    /// <summary>Its entry in the physics world, while it is enabled.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>The colliders that this one has been told to pass through.</summary>
    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>Whether <see cref="BuildShape"/> gives only a hull around the real pieces.</summary>
    internal virtual bool IsConcave => false;

    /// <summary>The point of the collider nearest to the given one, which is itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!Finite.Check(point, "point", this))
            return Transform.Position;
        var whole = BuildShape();
        var nearest = Physics.Queries.Measure(ConvexShape.Sphere(point, 0), this, whole, whole.Bounds);
        return nearest.Gap > 0 ? nearest.Point : point;
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity) =>
        Physics.Queries.Raycast(this, ray.Origin, ray.Direction, maxDistance, out hit);

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract ConvexShape BuildShape();

    /// <summary>Adds the convex parts that may reach into a box.</summary>
    internal virtual void CollectPieces(in ConvexShape whole, in Bounds box, List<Piece> pieces) =>
        pieces.Add(new(this, whole));

    protected override void OnEnable() => Proxy ??= World.Current.Physics.Add(this);

    /// <summary>
    /// Enters the physics world before the creation callbacks of the batch that switches it on, so that whatever
    /// wakes with it can already find it.
    /// </summary>
    internal void EnterAhead()
    {
        if (Proxy is null && WillBeActiveAndEnabled)
            Proxy = World.Current.Physics.Add(this);
    }

    /// <summary>Leaves again if the batch did not switch it on after all.</summary>
    internal void SettleAhead()
    {
        if (Proxy is not null && !IsActiveAndEnabled)
        {
            Proxy.Remove();
            Proxy = null;
        }
    }

    protected override void OnDisable()
    {
        Proxy?.Remove();
        Proxy = null;
    }

    private protected void Invalidate() => Proxy?.Invalidate();

    private protected void Resize(ref float field, float value)
    {
        if (Finite.Check(value, "collider size", this))
            field = MathF.Abs(value);
        Invalidate();
    }

    private protected void Resize(ref Vector3 field, Vector3 value)
    {
        if (Finite.Check(value, "collider size", this))
            field = value;
        Invalidate();
    }
}
