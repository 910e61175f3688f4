namespace Engine;

/// <summary>
/// A change spread over time. It starts by itself and is configured after creation, through <see cref="TweenSettings"/>.
/// It runs on for an inactive target and dies quietly with a destroyed one.
/// </summary>
public abstract partial class Tween : IPending
{
    /// <summary>Seconds since it was started, the delay included.</summary>
    private double _elapsed;
    private bool _hasBegun;

    /// <summary>The start callback has run since the tween was last wound back.</summary>
    private bool _hasAnnouncedStart;

    private protected Tween(float duration)
    {
        Duration = duration;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration
    {
        get;
        internal set => field = value > 0 ? value : 0;
    }

    public float TimeScale { get; set; } = 1;
    public object? Id { get; internal set; }
    public object? Target { get; internal set; }
    public bool IsKilled { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsDone => IsComplete || IsKilled;
    public bool IsPlaying => !IsDone && !IsPaused;

    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? EaseCurve { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool AutoKill { get; set; } = true;
    internal TweenPass Pass { get; set; }
    internal EngineObject? Link { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>A sequence plays it, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsOrphaned => Target is EngineObject { IsDestroyed: true } || Link is { IsDestroyed: true };

    /// <summary>The delay and all loops; an endless tween counts one.</summary>
    internal float Span => StartDelay + Duration * Math.Max(1, Loops);

    /// <summary>Counts the moves of its playhead, so that a move can tell when a callback has made a newer one.</summary>
    private protected int Moves { get; private set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays it again from its start value. A kept tween may be restarted from its own completion callback.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
    }

    /// <summary>Puts the start value back and pauses. Played again, it runs its start callback again.</summary>
    public void Rewind()
    {
        if (IsKilled)
            return;
        Moves++;
        if (_hasBegun)
            Render(0, laps: 0, quiet: true);
        (_elapsed, IsComplete, IsPaused, _hasAnnouncedStart) = (0, false, true, false);
    }

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (!IsDone && Loops > 0)
            Seek((double)StartDelay + Duration * Loops);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (IsKilled)
            return;
        IsKilled = true;
        if (!IsOrphaned)
            Notify(Killed);
        // A component often keeps the handle; the callbacks must not keep a whole scene alive through it.
        Started = Updated = Completed = Killed = null;
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds * TimeScale);

    /// <summary>Shows the state at a moment.</summary>
    /// <param name="elapsed">Seconds from the start of the delay.</param>
    /// <param name="laps">How often an enclosing incremental sequence has been round.</param>
    /// <param name="quiet">Runs no callback, as when a sequence is wound back for its next loop.</param>
    internal void Seek(double elapsed, int laps = 0, bool quiet = false)
    {
        var before = _elapsed - StartDelay;
        var now = (_elapsed = elapsed) - StartDelay;
        var isAtEnd = Loops > 0 && FrameTime.HasReached(now, Duration * Loops);
        var isResting = isAtEnd ? IsComplete : now < 0 && !(_hasBegun && before >= 0);
        if (isResting || IsKilled || IsOrphaned)
            return;

        var move = ++Moves;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }
        if (!_hasAnnouncedStart)
        {
            _hasAnnouncedStart = true;
            Notify(Started);
        }

        var loop = isAtEnd ? Loops - 1 : LoopAt(now);
        var previousLoop = IsComplete ? Loops - 1 : LoopAt(before);
        for (var passed = previousLoop; passed < loop && IsCurrent(move); passed++)
            FinishLoop(passed, laps, quiet);
        if (IsCurrent(move))
            RenderLoop(loop, isAtEnd ? 1 : ShareOf(loop, now), laps, quiet);
        if (!IsCurrent(move))
            return;

        IsComplete = isAtEnd;
        if (!quiet)
            Announce(move);
    }

    /// <summary>Reads the start value, once the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows an eased progress, with whole laps on top of it when the tween loops incrementally.</summary>
    private protected abstract void Render(float progress, int laps, bool quiet);

    /// <summary>Does whatever must not be skipped when a frame ends beyond the end of a loop.</summary>
    private protected virtual void FinishLoop(int loop, int laps, bool quiet) { }

    private protected void RenderLoop(int loop, float t, int laps, bool quiet)
    {
        if (LoopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1 - t;
        var progress = EaseCurve?.Evaluate(Scalar.Clamp01(t) * EaseCurve.Duration) ?? Ease.Evaluate(t);
        Render(progress, LoopKind == LoopKind.Incremental ? laps + loop : laps, quiet);
    }

    /// <summary>False once a callback has killed it or moved its playhead, which ends the move that made the call.</summary>
    private protected bool IsCurrent(int move) => move == Moves && !IsKilled;

    private void Announce(int move)
    {
        // Read first: a kill from the last update drops the callbacks, yet the end has been reached.
        var completed = Completed;
        Notify(Updated);
        if (IsComplete && move == Moves && !IsOrphaned)
            Notify(completed);
        if (IsComplete && AutoKill && !IsNested)
            Kill();
    }

    private float ShareOf(int loop, double time) =>
        time < 0 ? 0
        : Duration > 0 ? (float)(time / Duration - loop)
        : 1;

    private int LoopAt(double time) => Duration > 0 && time > 0 ? (int)(time / Duration) : 0;

    private void Notify(Action? callback) => Log.Guard(callback, Target as EngineObject);
}
