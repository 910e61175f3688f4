namespace Engine;

/// <summary>
/// A flat shape in its transform's xy plane. It can be measured, but takes no part in the simulation.
/// </summary>
public abstract class Collider2D : Behaviour
{
    [field: Designer]
    public Vector2 Offset { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }
}
