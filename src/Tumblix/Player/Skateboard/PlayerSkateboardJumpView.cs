/*
 * Turns jump requests into jumps of the board's rigid body, using the push and landing logic of
 * ImpulseJumpView. A plain request jumps from ground or else spends the air jump, while a high
 * jump request goes to the inherited JumpFromGround and needs ground.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Jumps the player's board on request, and off fly slopes.</summary>
public sealed class PlayerSkateboardJumpView : ImpulseJumpView<PlayerJump>
{
    /// <summary>
    /// This is a height, not a speed: LaunchSpeed takes its square root, so a factor of 2 makes the
    /// push only about 1.41 times as strong.
    /// </summary>
    protected override float JumpForce => jumpNormalForce * Player.Shift.JumpFactor;

    private Player Player => Data.Player;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnPlayerJump += HandleJumpRequest;
        Data.OnPlayerHighJump += JumpFromGround;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnPlayerJump -= HandleJumpRequest;
        Data.OnPlayerHighJump -= JumpFromGround;
    }

    protected override void DoJump()
    {
        base.DoJump();
        Player.Climb.IsClimmbing = false;
        AudioManager.Current.PlaySFX("Sfx_Skateboard_Jump");
    }

    protected override void Land()
    {
        Player.DoubleJump.RestoreAirJump();
        AudioManager.Current.PlaySFX("Sfx_Skateboard_Landing");
        base.Land();
    }

    private void HandleJumpRequest()
    {
        if (IsDead)
            return;
        if (Data.IsGround())
        {
            DoJump();
        }
        else if (Player.DoubleJump.TrySpendAirJump())
        {
            DoJump();
            // Must follow DoJump, whose base animates Jump; in the other order Jump would be the
            // last pose asked for.
            Animate(AnimationState.DoubleJump);
        }
    }
}
