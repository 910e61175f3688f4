namespace Engine;

/// <summary>
/// A flat shape in its transform's xy plane. It reports what it touches, but pushes nothing.
/// </summary>
public abstract class Collider2D : Behaviour
{
    [field: Designer]
    public Vector2 Offset { get; set; }

    [field: Designer]
    public bool IsTrigger { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract Parallelogram Shape { get; }

    protected override void OnEnable() => World.Current.Physics2D.Add(this);

    protected override void OnDisable() => World.Current.Physics2D.Remove(this);
}
