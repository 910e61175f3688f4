namespace Tumblix.Content;

/// <summary>
/// Throws a chest open as the player comes near, since it vanishes behind its dialog at the touch itself.
/// </summary>
internal sealed class ChestWelcome : PlayerTrigger
{
    [Designer]
    internal Animator _animator = null!;

    [Designer]
    internal ParticleEmitter _burst = null!;

    protected override void OnPlayerEnter(Collider player)
    {
        if (!IsBody(player))
            return;
        _animator.CrossFadeInSeconds(Chests.Open, 0.1f);
        _burst.Play();
    }
}
