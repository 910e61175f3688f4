namespace Nimbra;

/// <summary>A cone of light that widens along its local up axis from a rounded apex.</summary>
public sealed class VolLightCone : AVolLight
{
    /// <summary>Fades out over the softness before the far end too.</summary>
    [Designer]
    public bool softAtEnd;

    /// <summary>At the apex end.</summary>
    [Designer]
    public float radius = 0.5f;

    [Designer]
    public float length = 2;

    /// <summary>How fast it widens, in degrees.</summary>
    [Designer]
    public float angle = 35;

    public Vector3 LConeStart => Vector3.Zero;
    public Vector3 LConeForward => Vector3.Up;
    public Vector3 LConeRight => Vector3.Right;

    private Vector3 LConeEnd => LConeStart + LConeForward * length;
    private float Widening => length * MathF.Tan(float.DegreesToRadians(angle));

    public override float GetValue(Vector3 pos)
    {
        var p = ToLocal(pos);
        Math3DUtils.ProjectPointOnSegment(p, LConeStart, LConeEnd, out var q, out var t);
        if (!(t is >= 0 and <= 1))
            return 0;
        var r = radius + t * Widening;
        var v = r * r - Vector3.DistanceSquared(q, p);
        if (softness <= 0)
            return v >= 0 ? 1 : 0;
        if (softAtEnd && (1 - t) * length <= softness)
            v = MathF.Min(v, Vector3.DistanceSquared(q, LConeEnd));
        return Clamp(v / softness / softness);
    }

    /// <summary>Four points round the apex and four round the far end, a quarter turn apart.</summary>
    public IEnumerable<Vector3> GetLocalCornerPoints()
    {
        var far = radius + Widening;
        for (var i = 0; i < 4; i++)
        {
            var dir = Quaternion.AngleAxis(i * 90, LConeForward) * LConeRight;
            yield return LConeStart + dir * radius;
            yield return LConeEnd + dir * far;
        }
    }

    public override Bounds GetLocalBounds() => Math3DUtils.GetBounds(GetLocalCornerPoints());
}
