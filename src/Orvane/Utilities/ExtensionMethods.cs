namespace Orvane;

/// <summary>
/// Delayed and repeated actions on a component. Each answers with a handle that cancels what is still to come, or null.
/// </summary>
public static class ExtensionMethods
{
    private const int Endless = -1;

    /// <summary>With no delay the action runs at once; with a negative one, or on an inactive object, never.</summary>
    public static IDisposable? Delay(
        this Behaviour component,
        float timeSec,
        Action? action,
        bool ignoreTimeScale = false
    )
    {
        if (action == null || timeSec < 0 || !component.SceneObject.ActiveInHierarchy)
            return null;
        if (!Scalar.Approximately(timeSec, 0))
            return Start(component, DelayCoroutine(timeSec, action, ignoreTimeScale));

        action();
        return null;
    }

    public static IDisposable? DoActionEveryTime(
        this Behaviour component,
        float timeSec,
        Action? action,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => component.DoActionEveryTime(timeSec, Endless, action, null, doOnStart, ignoreTimeScale);

    /// <summary>Repeats without end, so the completion action never runs.</summary>
    public static IDisposable? DoActionEveryTime(
        this Behaviour component,
        float timeSec,
        Action? action,
        Action? compeleteAction,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => component.DoActionEveryTime(timeSec, Endless, action, compeleteAction, doOnStart, ignoreTimeScale);

    public static IDisposable? DoActionEveryTime(
        this Behaviour component,
        float timeSec,
        int count,
        Action? action,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    ) => component.DoActionEveryTime(timeSec, count, action, null, doOnStart, ignoreTimeScale);

    /// <summary>Runs the action <paramref name="count"/> times in all, or without end if that is negative.</summary>
    public static IDisposable? DoActionEveryTime(
        this Behaviour component,
        float timeSec,
        int count,
        Action? action,
        Action? compeleteAction,
        bool doOnStart = false,
        bool ignoreTimeScale = false
    )
    {
        if (action == null || !component.SceneObject.ActiveInHierarchy)
            return null;

        if (count > 0 && Scalar.Approximately(timeSec, 0))
        {
            for (int i = 0; i < count; i++)
                action();
            compeleteAction?.Invoke();
            return null;
        }

        if (timeSec <= 0)
            return null;
        if (doOnStart && count != 0)
        {
            action();
            count = Math.Max(count, 0) - 1;
        }
        return Start(component, DoActionEveryTimeCoroutine(timeSec, count, action, compeleteAction, ignoreTimeScale));
    }

    public static IEnumerator<Wait> DelayCoroutine(float timeSec, Action action, bool ignoreTimeScale = false) =>
        DoActionEveryTimeCoroutine(timeSec, 1, action, null, ignoreTimeScale);

    public static IEnumerator<Wait> DoActionEveryTimeCoroutine(
        float timeSec,
        int count,
        Action action,
        Action? compeleteAction,
        bool ignoreTimeScale = false
    )
    {
        while (count != 0)
        {
            yield return ignoreTimeScale ? Wait.RealSeconds(timeSec) : Wait.Seconds(timeSec);
            if (count > 0)
                count--;
            action();
        }
        compeleteAction?.Invoke();
    }

    private static DisposableCoroutine Start(Behaviour component, IEnumerator<Wait> steps) =>
        new(component, component.StartRoutine(steps));
}
