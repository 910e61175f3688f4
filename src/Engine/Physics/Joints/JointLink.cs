using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>The solver's constraints for one joint, and what they were made between.</summary>
internal sealed class JointLink
{
    public required SolverBody Own { get; init; }

    /// <summary>The connected body's twin, a mount that stands for a body the solver does not move, or the world.</summary>
    public required SolverBody Other { get; init; }

    /// <summary>Made for a connected body that is kinematic or disabled, and placed where it is every step.</summary>
    public SolverBody? Mount { get; init; }

    public required BallSocket Socket { get; init; }
    public required AngularServo Servo { get; init; }
    public List<(Collider, Collider)> Ignored { get; } = [];

    /// <summary>The target that the servo was last given; none before the first.</summary>
    public Quaternion? Target { get; set; }

    public bool IsValid => Socket.IsValid && Servo.IsValid;
}
