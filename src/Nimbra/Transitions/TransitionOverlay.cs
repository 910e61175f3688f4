namespace Nimbra;

/// <summary>Covers the screen, lets something happen behind the cover, and uncovers it; one transition at a time.</summary>
public abstract class TransitionOverlay : Behaviour
{
    private static readonly Color Red = new(1, 0, 0, 1);

    private bool _started;
    private Routine? _routine;

    /// <summary>False again once the routine has ended in any way: finished, stopped or failed.</summary>
    public bool Transitioning => _started && _routine is not { IsDone: true };

    public virtual void Setup() { }

    /// <param name="yield">Called behind the cover, which stays until the wait that it returns is over.</param>
    public void Transition(
        Func<Wait>? yield,
        float inTime,
        float outTime,
        float preWait = 0,
        float postWait = 0,
        bool realtime = false
    )
    {
        if (Transitioning)
        {
            SuperLog.Log("Already transitioning", this, "GAME", Red);
            return;
        }

        _routine = null;
        _routine = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            _started = true;
            OnStartTransition();
            yield return Wait.For(TransitionIn(inTime, realtime));
            if (preWait > 0)
                yield return Waits.Seconds(preWait, realtime);
            if (yield is not null)
                yield return yield();
            if (postWait > 0)
                yield return Waits.Seconds(postWait, realtime);
            yield return Wait.For(TransitionOut(outTime, realtime));
            OnEndTransition();
        }
    }

    protected virtual void OnStartTransition() { }

    protected abstract IEnumerator<Wait> TransitionIn(float time, bool realtime);

    protected abstract IEnumerator<Wait> TransitionOut(float time, bool realtime);

    protected virtual void OnEndTransition() { }

    protected override void OnDisable() => StopAllRoutines();
}
