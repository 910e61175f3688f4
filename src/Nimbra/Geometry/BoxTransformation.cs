/*
 * Keeps a box as centre, full size and rotation, and converts all three together in one
 * constructor, which ToWorld and ToLocal call with opposite flags. The scale acts on the size
 * component by component, along the box's own axes.
 */
namespace Nimbra;

/// <summary>A turned box that can be carried between a transform's space and the world.</summary>
public struct BoxTransformation(Vector3 center, Vector3 size, Quaternion orient)
{
    public Vector3 center = center;
    public Vector3 size = size;
    public Quaternion orient = orient;

    public BoxTransformation(BoxTransformation proj, Transform transform, bool toWorld)
        : this(
            toWorld ? transform.TransformPoint(proj.center) : transform.InverseTransformPoint(proj.center),
            toWorld ? proj.size * transform.WorldScale : proj.size.Divide(transform.WorldScale),
            (toWorld ? transform.Rotation : Quaternion.Inverse(transform.Rotation)) * proj.orient
        ) { }

    public readonly BoxTransformation ToWorld(Transform transform) => new(this, transform, toWorld: true);

    public readonly BoxTransformation ToLocal(Transform transform) => new(this, transform, toWorld: false);

    public readonly IEnumerable<Vector3> GetCorners()
    {
        // A lambda in a struct cannot capture this, so the corners, computed lazily, read a copy.
        var box = this;
        return new Bounds(Vector3.Zero, size).GetCorners().Select(corner => box.center + box.orient * corner);
    }
}
