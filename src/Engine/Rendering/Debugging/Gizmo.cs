namespace Engine;

public enum GizmoShape
{
    Line,
    WireSphere,
    WireCube,
    WireFrustum,
}

/// <summary>One recorded debug shape, in the space of <paramref name="Matrix"/>.</summary>
/// <param name="Position">A line's start, a frustum's apex, or the centre.</param>
/// <param name="Extent">A line's end, a cube's size, a sphere's radius on every axis, or a frustum's (angle, near, far).</param>
public readonly record struct Gizmo(
    GizmoShape Shape,
    Vector3 Position,
    Vector3 Extent,
    Color Color,
    Matrix4x4 Matrix,
    float Aspect = 1,
    float Seconds = 0,
    bool DepthTest = true
);
