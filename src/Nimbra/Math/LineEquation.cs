namespace Nimbra;

/// <summary>The line of all points <c>point + k * direction</c>.</summary>
[Serializable]
public struct LineEquation(Vector3 point, Vector3 dir)
{
    [Designer]
    public Vector3 point = point;

    [Designer]
    public Vector3 direction = dir;

    public readonly Vector3 Evaluate(float length) => point + direction * length;

    /// <summary>Where the line reaches the first of the given coordinates that it does not run parallel to.</summary>
    public readonly Vector3? EvaluateAt(float? x = null, float? y = null, float? z = null) =>
        Reach(x, 0) ?? Reach(y, 1) ?? Reach(z, 2);

    public override readonly string ToString() => $"l : {point} + k{direction}";

    private readonly Vector3? Reach(float? value, int axis) =>
        (value - point[axis]) / direction[axis] is float k && float.IsFinite(k) ? Evaluate(k) : null;
}
