/*
 * Yields a world sphere from a local centre and radius, read from the transform on each call.
 */
namespace Engine;

/// <summary>A sphere, which stays round: the largest of its transform's scales applies.</summary>
public sealed class SphereCollider : Collider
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

    internal override ConvexShape BuildShape()
    {
        // Signs are dropped before comparing, so scales of 1, -3 and 2 turn radius 0.5 into 1.5.
        var scale = Vector3.Abs(Transform.WorldScale);
        return ConvexShape.Sphere(
            Transform.TransformPoint(Center),
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
