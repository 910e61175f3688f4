using Nimbra;

namespace Tumblix;

/// <summary>The player's pogo hops: aimed by the stick, and chained for as long as the jump button is held.</summary>
public sealed class PlayerPogoJumpView : PogoJumpView<PlayerJump>
{
    private float _slideEndsAt;
    private bool _hopsOnTouchdown;

    protected override float Force => jumpForce * Player.Shift.JumpFactor;

    private Player Player => Data.Player;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnPlayerJump += Data_OnPlayerJump;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnPlayerJump -= Data_OnPlayerJump;
    }

    protected override Vector2 ReadAim() => Data.Joystick.Direction;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Player.Slide.IsSliding = Time.Elapsed < _slideEndsAt;
        if (IsDead || !characterController.IsGrounded)
            return;

        // The foot trigger reports a landing a moment before the capsule has ground to push off.
        if (_hopsOnTouchdown)
            Data_OnPlayerJump();
    }

    protected override void Land()
    {
        Player.DoubleJump.RestoreAirJump();
        Player.Slide.IsSliding = true;
        _slideEndsAt = Time.Elapsed + Feel.Pogo.SlideSeconds;
        _hopsOnTouchdown = Data.IsHoldJump;
        AudioManager.Current.PlaySFX("Sfx_landing");
        base.Land();
    }

    private void Data_OnPlayerJump()
    {
        if (IsDead)
            return;
        _hopsOnTouchdown = false;
        if (characterController.IsGrounded)
            Jump(AnimationState.Jump);
        else if (Player.DoubleJump.TrySpendAirJump())
            Jump(AnimationState.DoubleJump);
    }
}
