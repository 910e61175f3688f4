namespace Engine;

/// <summary>A convex part of a collider: all of a simple one, or one triangle of a concave mesh.</summary>
internal readonly struct Piece(Collider collider, in ConvexShape shape)
{
    public readonly Collider Collider = collider;
    public readonly ConvexShape Shape = shape;
}
