namespace Nimbra;

/// <summary>Offers ready-made routines, which run for as long as it is enabled.</summary>
public class Executor : Behaviour
{
    private static readonly LiveReference<Executor> First = new();

    public static Executor? Instance => First.Target;

    /// <summary>Calls now, and again after every delay (every frame for 0).</summary>
    public Routine RunUpdate(Action func, float delay = 0) => ScheduleRepeat(_ => func(), delay, realtime: false);

    /// <summary>Calls at the end of the frame in which each delay runs out.</summary>
    public Routine RunLateUpdate(Action func, float delay = 0)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(delay);
                yield return Wait.EndOfFrame;
                func();
            }
        }
    }

    /// <summary>Calls every frame with the share of the duration that has passed.</summary>
    public Routine Run(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var elapsed = 0f;
            while (elapsed <= duration)
            {
                func(duration > 0 ? elapsed / duration : 1);
                elapsed += realtime ? Time.UnscaledDelta : Time.Delta;
                yield return Wait.Frame;
            }
            onComplete?.Invoke();
        }
    }

    public Routine Delay(float delay, Action? callback, bool isRealtime = false) =>
        StartRoutine(Waits.Then(Waits.Seconds(delay, isRealtime), callback));

    public void ExecuteOnEndFrame(Action func) => StartRoutine(Waits.Then(Wait.EndOfFrame, func.Invoke));

    /// <summary>Calls now, and again after every period, with the period.</summary>
    public Routine ScheduleRepeat(Action<float> func, float period, bool realtime)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                func(period);
                yield return Waits.Seconds(period, realtime);
            }
        }
    }

    /// <summary>Calls once per period until the periods add up to more than the duration.</summary>
    public Routine ScheduleRepeat(Action func, float duration, float period, bool realtime, Action? onComplete = null)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed <= duration; elapsed += period)
            {
                func();
                yield return Waits.Seconds(period, realtime);
            }
            onComplete?.Invoke();
        }
    }

    /// <summary>Tries the condition now and then every frame.</summary>
    public void WaitUntil(Func<bool> condition, Action? callback)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (!condition())
                yield return Wait.Until(condition);
            callback?.Invoke();
        }
    }

    /// <summary>Calls at the end of the frame, and calls back a delay later.</summary>
    public void DoAndWait(Action func, float delay, Action? callback)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            func();
            yield return Wait.Seconds(delay);
            callback?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        First.Target ??= this;
        Kit.TimeUtils.TryRunUpdate();
    }

    protected override void OnDisable() => StopAllRoutines();
}
