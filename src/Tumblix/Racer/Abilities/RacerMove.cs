namespace Tumblix;

/// <summary>Whether a racer is being steered, and how fast its rigid body may go.</summary>
public abstract class RacerMove(Racer racer) : RacerAbility(racer)
{
    public bool IsMove { get; set; }
    public float MaxSpeed { get; set; }
}
