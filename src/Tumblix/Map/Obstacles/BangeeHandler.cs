/*
 * Squashes and recovers by scale tweens, and triggers the jump between them, once the squash has
 * completed.
 */
namespace Tumblix;

/// <summary>A trampoline: it squashes under the player, then throws it into a high jump.</summary>
public sealed class BangeeHandler : PlayerTrigger
{
    private const float SquashedScale = 0.6f;
    private const float SquashSeconds = 0.1f;
    private const float RecoverSeconds = 0.3f;

    private bool _isSquashing;

    protected override void OnTriggerStay(Collider other)
    {
        // Bounces a player who is still in the trigger after a throw; the flag keeps further stay
        // events from restarting a squash.
        if (!_isSquashing && IsPlayer(other))
            OnPlayerEnter(other);
    }

    protected override void OnPlayerEnter(Collider player)
    {
        _isSquashing = true;
        Transform
            .TweenScale(new Vector3(SquashedScale), SquashSeconds)
            .SetEase(Ease.OutBack)
            .OnComplete(() => Throw(player));
    }

    private void Throw(Collider player)
    {
        _isSquashing = false;
        // A collider without a PlayerView above it gets no jump, but the trampoline still
        // recovers.
        player.GetComponentInParent<PlayerView>()?.Data.Jump.InvokeOnPlayerHighJump();
        Transform.TweenScale(Vector3.One, RecoverSeconds).SetEase(Ease.OutBack);
    }
}
