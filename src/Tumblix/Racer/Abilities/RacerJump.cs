using Nimbra;

namespace Tumblix;

/// <summary>Whether a racer is in a jump, and whether it has ground to jump from.</summary>
public abstract class RacerJump(Racer racer) : RacerAbility(racer)
{
    private readonly LayerMask _groundLayer = LayerMask.Named(TagName.GroundTag);

    public bool IsJumping { get; set; }

    /// <summary>The centre of the ground test, set by the template's jump view.</summary>
    public Transform CharacterController { get; set; } = null!;

    public float GroundSphereRadius { get; set; } = 0.5f;

    public bool IsGround() =>
        Physics.CheckSphere(CharacterController.Position, GroundSphereRadius, _groundLayer, hitTriggers: true);
}
