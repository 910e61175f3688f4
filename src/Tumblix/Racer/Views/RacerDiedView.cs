/*
 * Listens for trigger contacts and turns the first trap touched by a living racer into a death,
 * through OnTrapped, which a subclass may override. Reappear restores only what is seen, so the
 * caller has to clear the dead state itself.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Kills a racer that enters a trap, and hides it behind a burst until it is revived.</summary>
public abstract class RacerDiedView<T> : RacerView<T>
    where T : RacerDied
{
    [Designer]
    internal ParticleEmitter _fxDeath = null!;

    [Designer]
    internal SceneObject characterContainer = null!;

    [Designer]
    internal SceneObject vehicleContainer = null!;

    public void InvokeDead()
    {
        // Set first, so that whatever AnnounceDeath calls already finds the racer dead.
        Data.SetDead(true);
        AnnounceDeath();
        _fxDeath.Play();
        vehicleContainer.Active = false;
        characterContainer.Active = false;
    }

    protected override void OnSetup() => Racer.Collision.OnEnterTrigger += Data_OnEnterTrigger;

    protected override void OnTeardown() => Racer.Collision.OnEnterTrigger -= Data_OnEnterTrigger;

    protected abstract void AnnounceDeath();

    protected virtual void OnTrapped() => InvokeDead();

    protected void Reappear()
    {
        characterContainer.Active = true;
        vehicleContainer.Active = true;
        _fxDeath.Stop();
    }

    private void Data_OnEnterTrigger(Collider other, Transform source)
    {
        // A racer that is already dead ignores further traps, so one death is not announced twice.
        if (!IsDead && other.Tag == TagName.TrapTag)
            OnTrapped();
    }
}
