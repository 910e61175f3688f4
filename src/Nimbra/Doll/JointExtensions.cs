namespace Nimbra;

/// <summary>Aims configurable joints.</summary>
public static class JointExtensions
{
    /// <summary>
    /// Makes the joint's drive turn its body to <paramref name="targetRotation"/>, given the rotation the body started
    /// in: local rotations for a joint set in local space, world rotations for one set in world space.
    /// </summary>
    public static void SetTargetRotation(
        this ConfigurableJoint joint,
        Quaternion targetRotation,
        Quaternion startRotation
    )
    {
        // The joint's target is the turn from its rest, in the body's own frame.
        joint.TargetRotation = Quaternion.Conjugate(startRotation) * targetRotation;
    }
}
