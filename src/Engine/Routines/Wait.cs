namespace Engine;

internal enum FramePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on. A value, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(FramePhase phase, float seconds = 0, bool isRealTime = false, object? subject = null) =>
        (_phase, Duration, IsRealTime, Subject) = (phase, seconds, isRealTime, subject);

    // Null in default(Wait), which then means the next frame.
    private readonly FramePhase? _phase;

    /// <summary>Until after the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the late updates.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    /// <summary>Until after the next physics step.</summary>
    public static Wait PhysicsStep => new(FramePhase.PhysicsStep);

    /// <summary>
    /// Whether what it waits for has happened already. Yielding it would still take until the next frame.
    /// </summary>
    public bool IsOver =>
        Subject switch
        {
            Func<bool> condition => condition(),
            IPending pending => pending.IsDone,
            _ => IsRealTime && Duration <= 0,
        };

    internal FramePhase Phase => _phase ?? FramePhase.Update;
    internal float Duration { get; }
    internal bool IsRealTime { get; }

    /// <summary>The condition, pending work or nested steps that it waits for.</summary>
    internal object? Subject { get; }

    /// <summary>Game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(FramePhase.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.Update, seconds, isRealTime: true);

    /// <summary>The condition is tried once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.Update, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>For another routine, a tween, a scene load, a web request.</summary>
    public static Wait For(IPending pending) => new(FramePhase.Update, subject: pending);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(FramePhase.Update, subject: steps);
}
