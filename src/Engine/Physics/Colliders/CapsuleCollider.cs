/*
 * Builds a rounded segment from local sizes and the transform's scale; subclasses may replace only
 * its axis.
 */
namespace Engine;

/// <summary>A capsule along its transform's y axis.</summary>
public class CapsuleCollider : Collider
{
    [field: Designer]
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    [field: Designer]
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Designer]
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    private protected virtual Vector3 Axis => Transform.Up;

    internal sealed override ConvexShape BuildShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // The wider of the x and z scales applies, which keeps the cross-section round.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The height includes both caps: height 2 and radius 0.5 leave 0.5 each way, and a height
        // under twice the radius leaves a sphere.
        var halfLength = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return ConvexShape.Capsule(Transform.TransformPoint(Center), Axis * halfLength, radius);
    }
}
