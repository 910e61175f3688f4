namespace Tumblix;

/// <summary>Whether a racer is dead.</summary>
public abstract class RacerDied(Racer racer) : RacerAbility(racer)
{
    public bool IsDead { get; private set; }

    public void SetDead(bool isDead) => IsDead = isDead;
}
