/*
 * Enabling starts a routine that draws both lengths from their ranges and has GetYield turn each
 * into a wait of the chosen kind, with the signals raised in between and at the end. A flag set on
 * completion keeps later enablings from starting another routine when it may play only once.
 */
namespace Nimbra.MonoAnim;

/// <summary>Each time it is enabled: a random delay, a start signal, a random time, a completion signal.</summary>
public class QuickTimer : Behaviour
{
    public enum WaitType
    {
        EndOfFrame,
        FixedUpdate,
        NextFrame,
        NextFrames,
        Seconds,
        SecondsRealtime,
    }

    /// <summary>After one completion it stays silent for life.</summary>
    [Designer]
    public bool playOnce;

    [Designer]
    public WaitType delayType = WaitType.Seconds;

    [Designer]
    public RangeFloat delay;

    [Designer]
    public WaitType timerType = WaitType.Seconds;

    [Designer]
    public RangeFloat time = new(1, 1);

    [Designer]
    public Signal onStart = new();

    [Designer]
    public Signal onComplete = new();

    private bool blocked;

    /// <summary>The speed of waits counted in seconds, also of one that is under way.</summary>
    public float timeScale { get; set; } = 1;

    public IEnumerator<Wait> GetYield(WaitType type, float f)
    {
        switch (type)
        {
            case WaitType.EndOfFrame:
                yield return Wait.EndOfFrame;
                break;
            case WaitType.FixedUpdate:
                yield return Wait.PhysicsStep;
                break;
            case WaitType.NextFrame:
                yield return Wait.Frame;
                break;
            // Rounded up, so 1.2 counts as 2. Zero or less matches no case, and the routine ends
            // without a wait of its own.
            case WaitType.NextFrames when f > 0:
                yield return new WaitForCountdown((int)MathF.Ceiling(f));
                break;
            case WaitType.Seconds:
                // The scale goes in as a function, not a number, so that a later change can reach
                // this wait.
                yield return new WaitForSecondsScaled(f, () => timeScale);
                break;
            case WaitType.SecondsRealtime:
                yield return new WaitForSecondsRealtimeScaled(f, () => timeScale);
                break;
        }
    }

    protected override void OnEnable()
    {
        if (!blocked)
            StartRoutine(ie());
    }

    private IEnumerator<Wait> ie()
    {
        yield return Wait.For(GetYield(delayType, delay.Rnd));
        onStart.Invoke();
        yield return Wait.For(GetYield(timerType, time.Rnd));
        // Set before the signal, so a listener that disables and enables this object again starts
        // no second run. A run that doesn't get this far blocks nothing.
        blocked |= playOnce;
        onComplete.Invoke();
    }
}
