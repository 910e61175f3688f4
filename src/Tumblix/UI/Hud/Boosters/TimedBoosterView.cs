/*
 * Runs a booster's effect for Data.Duration seconds. Use starts the effect, then the countdown and
 * the button's cooldown image; the countdown calls EndEffect when the time is up.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>The button of a booster whose effect runs out. Using it again starts the time afresh.</summary>
public abstract class TimedBoosterView<TBooster>(string placement) : BoosterButtonView<TBooster>(placement)
    where TBooster : BoosterCSO
{
    [Designer]
    internal ButtonCooldownImage _buttonCooldown = null!;

    protected override Button Button => _buttonCooldown;

    protected abstract void StartEffect();

    protected abstract void EndEffect();

    protected override void Use()
    {
        StartEffect();
        ActivateBooster();
        _buttonCooldown.StartCooldown();
    }

    private void ActivateBooster()
    {
        // Without this an earlier countdown would cut the new one short: with a duration of 10, a
        // second use at 6 must end at 16, not at 10.
        StopAllRoutines();
        StartRoutine(CountdownRoutine());
    }

    private IEnumerator<Wait> CountdownRoutine()
    {
        if (Data.Duration > 0)
            yield return Wait.Seconds(Data.Duration);
        EndEffect();
    }
}
