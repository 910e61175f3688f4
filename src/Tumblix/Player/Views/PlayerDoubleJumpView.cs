/*
 * Links the double jump booster to the player's permission for an air jump, and the DoubleJump
 * animation state to a burst and the trails. Trails go on when that state begins, and off when a
 * trigger is entered outside a jump or the booster ends. The trails belong to the skin currently
 * worn, so each change looks it up afresh.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Grants the air jump while its booster lasts, and shows it with a burst and the skin's trails.</summary>
/// <remarks>Must be set up after the visual view.</remarks>
public sealed class PlayerDoubleJumpView : RacerView<PlayerDoubleJump>
{
    [Designer]
    internal bool _disableJumpTrail;

    [Designer]
    internal ParticleEmitter _doubleJumpEffect = null!;

    [Designer]
    internal ParticleEmitter _activeEffect = null!;

    protected override void OnSetup()
    {
        Racer.Animation.OnStateChanged += OnStateChanged;
        Racer.Collision.OnEnterTrigger += OnEnterTrigger;
        Data.DoubleJumpBooster.OnActiveDoubleJump += OnBoosterOn;
        Data.DoubleJumpBooster.OnDeactiveDoubleJump += OnBoosterOff;
        // Reads CurrentVisualConfig, which is why the visual view has to come first.
        ShowTrails(false);
    }

    protected override void OnTeardown()
    {
        Racer.Animation.OnStateChanged -= OnStateChanged;
        Racer.Collision.OnEnterTrigger -= OnEnterTrigger;
        Data.DoubleJumpBooster.OnActiveDoubleJump -= OnBoosterOn;
        Data.DoubleJumpBooster.OnDeactiveDoubleJump -= OnBoosterOff;
    }

    private void OnStateChanged(AnimationState state, float speed)
    {
        if (state != AnimationState.DoubleJump)
            return;
        _doubleJumpEffect.Play();
        ShowTrails(true);
    }

    private void OnEnterTrigger(Collider other, Transform source)
    {
        // Triggers crossed in mid-jump must not cut the trails short.
        if (!Racer.Jump.IsJumping)
            ShowTrails(false);
    }

    private void OnBoosterOn()
    {
        _activeEffect.Play();
        Data.SetCanDoubleJump(true);
    }

    private void OnBoosterOff()
    {
        Data.SetCanDoubleJump(false);
        // Trails end with the booster, even in the air.
        ShowTrails(false);
    }

    private void ShowTrails(bool shown)
    {
        if (!_disableJumpTrail)
            Data.Player.Visual.CurrentVisualConfig.ChangeDoubleJumpTrailState(shown);
    }
}
