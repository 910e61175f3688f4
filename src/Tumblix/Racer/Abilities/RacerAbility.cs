namespace Tumblix;

/// <summary>One facet of a racer: flags and events only. A view over it does the physics and the effects.</summary>
public abstract class RacerAbility(Racer racer)
{
    public Racer Racer { get; } = racer;
}
