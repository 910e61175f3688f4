namespace Engine;

/// <summary>
/// A spring that turns a jointed body towards its target: torque per radian of error, torque per radian per second of
/// turning, and the most torque it may use. A drive of no spring and no damper does nothing.
/// </summary>
public readonly record struct JointDrive(float PositionSpring, float PositionDamper, float MaximumForce)
{
    public bool IsActive => PositionSpring > 0 || PositionDamper > 0;

    /// <summary>Negative and non-finite values count as none; an endless maximum is allowed.</summary>
    internal JointDrive Sanitized =>
        new(
            Positive(PositionSpring),
            Positive(PositionDamper),
            float.IsNaN(MaximumForce) ? 0 : MathF.Max(MaximumForce, 0)
        );

    private static float Positive(float value) => float.IsFinite(value) && value > 0 ? value : 0;
}
