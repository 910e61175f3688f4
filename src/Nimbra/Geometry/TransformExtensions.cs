namespace Nimbra;

/// <summary>
/// Converts between the world and the space a transform is placed in, which at the root are the same.
/// </summary>
public static class TransformExtensions
{
    public static Vector3 ParentTransformPoint(this Transform t, Vector3 p) => t.Parent?.TransformPoint(p) ?? p;

    public static Vector3 ParentInverseTransformPoint(this Transform t, Vector3 p) =>
        t.Parent?.InverseTransformPoint(p) ?? p;

    public static Vector3 ParentTransformVector(this Transform t, Vector3 p) => t.Parent?.TransformVector(p) ?? p;

    public static Vector3 ParentInverseTransformVector(this Transform t, Vector3 p) =>
        t.Parent?.InverseTransformVector(p) ?? p;

    public static Vector3 ParentTransformDirection(this Transform t, Vector3 p) => t.Parent?.TransformDirection(p) ?? p;

    public static Vector3 ParentInverseTransformDirection(this Transform t, Vector3 p) =>
        t.Parent?.InverseTransformDirection(p) ?? p;
}
