/*
 * Reacts to the shifter booster starting and ending by changing the model under the container and
 * reporting it through the player's visual. Shifting announces the new form directly; shifting
 * back asks the visual to update to its current skin instead.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Swaps the player's skin for the shifter's form while that booster lasts.</summary>
public sealed class PlayerShiftView : View<PlayerShift>
{
    private const float RevealSeconds = 0.25f;

    [Designer]
    internal ParticleEmitter _fxShift = null!;

    [Designer]
    internal ParticleEmitter _fxDeShift = null!;

    [Designer]
    internal CharacterVisualConfig _shifter = null!;

    [Designer]
    internal Transform _container = null!;

    protected override void OnSetup()
    {
        Data.ShifterBooster.OnActiveShifter += Shift;
        Data.ShifterBooster.OnDeactiveShifter += ShiftBack;
    }

    protected override void OnTeardown()
    {
        Data.ShifterBooster.OnActiveShifter -= Shift;
        Data.ShifterBooster.OnDeactiveShifter -= ShiftBack;
    }

    private void Shift()
    {
        AudioManager.Current.PlaySFX("Sfx_tranform");
        _fxShift.Play();
        // Set before the new visual is announced, so its listeners already see the player as
        // shifting.
        Data.OnShifting = true;

        var form = _container.ReplaceModel(_shifter);
        // A form that arrives inactive is shown after 0.25 seconds; one already active needs no
        // delay.
        if (!form.SceneObject.Active)
            Tween.Delay(RevealSeconds, () => form.SceneObject.Active = true).SetTarget(form);
        Data.Player.Visual.InvokeOnPlayerVisualChanged(form);
    }

    private void ShiftBack()
    {
        Data.OnShifting = false;
        _fxDeShift.Play();
        Data.Player.Visual.InvokeUpdateCurrentVisual();
    }
}
