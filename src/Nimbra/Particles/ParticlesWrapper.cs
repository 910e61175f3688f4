namespace Nimbra;

/// <summary>Lets signals play and stop a particle effect, and reports when it emits, stops or has finished.</summary>
public class ParticlesWrapper : Behaviour
{
    [Designer]
    public ParticleEmitter ps = null!;

    /// <summary>Whether being enabled starts the wait for each of the two signals.</summary>
    [Designer]
    public bool autoEvents;

    [Designer]
    public PSEvent onComplete = new();

    [Designer]
    public PSEvent onStop = new();

    public void Play() => ps.Play();

    public void PlayOrPause(bool b)
    {
        if (b)
            Play();
        else
            ps.Pause(withChildren: false);
    }

    public void PlayOrStopEmit(bool b)
    {
        if (b)
            Play();
        else
            ps.Stop(withChildren: false);
    }

    public void PlayOrClear(bool b)
    {
        PlayOrStopEmit(b);
        if (!b)
            ps.Clear(withChildren: false);
    }

    /// <summary>Calls once the effect and those below it have neither particles nor any more to emit.</summary>
    public void OnComplete(Action<ParticleEmitter> action) =>
        StartRoutine(Waits.Then(Wait.While(() => ps.IsAlive()), () => action(ps)));

    public void OnStop(Action<ParticleEmitter> action) =>
        StartRoutine(Waits.Then(Wait.Until(() => ps.IsStopped), () => action(ps)));

    /// <summary>Reports the newest particle of each frame that has one, until the effect stops emitting.</summary>
    public void OnEmit(Action<ParticleEmitter, Particle>? action)
    {
        if (ps != null && action is not null)
            StartRoutine(WatchEmission(action));
    }

    protected override void OnEnable()
    {
        if (!autoEvents)
            return;
        OnComplete(onComplete.Invoke);
        OnStop(onStop.Invoke);
    }

    private IEnumerator<Wait> WatchEmission(Action<ParticleEmitter, Particle> action)
    {
        while (ps is { IsDestroyed: false, IsEmitting: false })
            yield return Wait.Frame;

        var count = ps.Particles.Count;
        var reported = default(Particle);
        while (ps is { IsDestroyed: false, IsEmitting: true })
        {
            if (
                ps.Particles is [.., var newest]
                && ps.Particles.Count != count
                && newest != reported
                && IsNewborn(newest)
            )
                action(ps, reported = newest);
            count = ps.Particles.Count;
            yield return Wait.Frame;
        }

        static bool IsNewborn(Particle particle) => particle.RemainingLifetime >= particle.StartLifetime - Time.Delta;
    }

    public sealed class PSEvent : Signal<ParticleEmitter>;
}
