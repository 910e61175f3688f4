namespace Nimbra;

/// <summary>A capsule of light along its local x axis; of no length, a sphere.</summary>
public sealed class VolLightCapsule : AVolLight
{
    [Designer]
    public float radius = 1;

    /// <summary>Between the centres of the two end spheres.</summary>
    [Designer]
    public float length = 1;

    public override float GetValue(Vector3 pos)
    {
        var p = ToLocal(pos);
        // Past the segment from (-length / 2, 0, 0) to (length / 2, 0, 0); with no length, past its middle.
        var half = MathF.Max(length, 0) / 2;
        var along = p.X - Math.Clamp(p.X, -half, half);
        var d2 = along * along + p.Y * p.Y + p.Z * p.Z;
        if (d2 > radius * radius)
            return 0;
        return softness <= 0 ? 1 : Clamp((radius * radius - d2) / softness / softness);
    }

    public override Bounds GetLocalBounds() =>
        new(Vector3.Zero, new Vector3(MathF.Max(length, 0) + 2 * radius, 2 * radius, 2 * radius));
}
