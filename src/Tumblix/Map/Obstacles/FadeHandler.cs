/*
 * Runs a cycle of chained tweens: fade out, collider off, pause, fade in, collider on. The
 * triggered flag stays set throughout, so touches in between start nothing.
 */
namespace Tumblix;

/// <summary>A platform that fades away under the player, and is solid again once it has faded back.</summary>
public sealed class FadeHandler : PlayerTrigger
{
    private const float GoneSeconds = 2;

    [Designer]
    internal MeshRenderer _meshRenderer = null!;

    [Designer]
    internal float _fadeDuration = 2;

    [Designer]
    internal Collider _collider = null!;

    private bool triggered;

    /// <summary>
    /// With the default fade of 2 seconds, the platform carries for 2 while it fades, is gone for 2
    /// and fades in for 2, so it is solid again 6 seconds after the touch.
    /// </summary>
    public void ResetFade() =>
        FadeTo(1)
            .SetDelay(GoneSeconds)
            .OnComplete(() =>
            {
                _collider.Enabled = true;
                triggered = false;
            });

    protected override void OnTemplateBuilt() => _meshRenderer = GetComponent<MeshRenderer>()!;

    protected override void OnPlayerEnter(Collider player)
    {
        if (triggered)
            return;
        triggered = true;
        FadeTo(0)
            .OnComplete(() =>
            {
                _collider.Enabled = false;
                ResetFade();
            });
    }

    private Tween FadeTo(float alpha)
    {
        var material = _meshRenderer.Material;
        // Only the alpha changes; the rest of the colour is kept.
        return Tween
            .To(() => material.Color.A, a => material.Color = material.Color with { A = a }, alpha, _fadeDuration)
            .SetTarget(this);
    }
}
