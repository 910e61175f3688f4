namespace Nimbra;

/// <summary>Reports when several particle effects have stopped and finished: each by itself, or all together.</summary>
public class MultipleParticlesListener : Behaviour
{
    [Designer]
    public bool autoSearchOnEnable;

    [Designer]
    public bool autoSearchOnce;

    /// <summary>Leaves out the effects that lie below another one.</summary>
    [Designer]
    public bool autoSearchOnlyRoots = true;

    [Designer]
    public ParticleEmitter[] particles = [];

    /// <summary>Raises each signal once, for all of them and with no effect as its argument.</summary>
    [Designer]
    public bool grouped;

    [Designer]
    public PSEvent onComplete = new();

    [Designer]
    public PSEvent onStop = new();

    private bool autoSearched;

    public void AutoSearch()
    {
        var found = GetComponentsInChildren<ParticleEmitter>(includeInactive: true);
        particles = autoSearchOnlyRoots
            ? Array.FindAll(found, effect => !found.Any(other => IsBelow(effect, other)))
            : found;

        static bool IsBelow(Component effect, Component other) =>
            effect.Transform != other.Transform && effect.Transform.IsChildOf(other.Transform);
    }

    protected override void OnEnable()
    {
        if (autoSearchOnEnable && !(autoSearchOnce && autoSearched))
        {
            autoSearched = true;
            AutoSearch();
        }

        if (!grouped)
            particles.ForEach(effect => Watch([effect], effect));
        else if (particles.Length > 0)
            Watch(particles, null);
    }

    // First checked on the next frame: effects below this object start playing only after it has been enabled.
    private void Watch(ParticleEmitter[] effects, ParticleEmitter? argument)
    {
        StartRoutine(
            Waits.Then(
                Wait.Until(() => Array.TrueForAll(effects, effect => !effect.IsAlive())),
                () => onComplete.Invoke(argument)
            )
        );
        StartRoutine(
            Waits.Then(
                Wait.Until(() => Array.TrueForAll(effects, effect => effect.IsStopped)),
                () => onStop.Invoke(argument)
            )
        );
    }

    public sealed class PSEvent : Signal<ParticleEmitter?>;
}
