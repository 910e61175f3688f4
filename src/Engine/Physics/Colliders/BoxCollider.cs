/*
 * Derives a world-space box from a local centre and size whenever asked, while edits go through
 * Resize, which also invalidates the physics proxy.
 */
namespace Engine;

/// <summary>A box along its transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    [field: Designer]
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    [field: Designer]
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// The factory takes absolute half sizes, so a mirrored scale still gives a proper box.
    /// </summary>
    internal override ConvexShape BuildShape() =>
        ConvexShape.Box(Transform.TransformPoint(Center), Transform.Rotation, Size * Transform.WorldScale / 2);
}
