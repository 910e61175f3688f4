namespace Engine;

/// <summary>A method that runs across frames on behalf of a behaviour. An exception is logged and ends it.</summary>
public sealed class Routine : IPending
{
    private readonly Behaviour _owner;
    private readonly FrameTime _time;
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    private double _due;
    private int _waitingSince;
    private bool _isAdvancing;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, FrameTime time)
    {
        (_owner, _time) = (owner, time);
        _steps.Push(steps);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _wait = default;
        _owner.Forget(this);
        if (!_isAdvancing)
            Unwind();
    }

    /// <summary>Goes on if its wait is over; with no phase, takes its first step.</summary>
    internal void Resume(FramePhase? phase)
    {
        _isAdvancing = true;
        try
        {
            if (phase is null || IsDue(phase.Value))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
        _isAdvancing = false;
        if (IsDone)
            Unwind();
    }

    /// <summary>Runs the finally blocks of a routine that was cut short, so that it releases what it holds.</summary>
    private void Unwind()
    {
        while (_steps.TryPop(out var steps))
            Log.Guard(steps.Dispose, _owner);
    }

    private double Now => _wait.IsRealTime ? _time.RealElapsed : _time.Elapsed;

    private bool IsDue(FramePhase phase) =>
        phase == _wait.Phase
        && (phase != FramePhase.Update || _waitingSince != _time.StepsBegun)
        && FrameTime.HasReached(Now, _due)
        && _wait.Subject switch
        {
            Func<bool> condition => condition(),
            IPending pending => pending.IsDone,
            _ => true,
        };

    private void Advance()
    {
        while (_steps.TryPeek(out var steps))
        {
            var hasMore = steps.MoveNext();
            if (IsDone)
                return;
            if (!hasMore)
                _steps.Pop();
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
                _steps.Push(nested);
            else
            {
                _wait = steps.Current;
                _due = Now + _wait.Duration;
                _waitingSince = _time.StepsBegun;
                return;
            }
        }
        Stop();
    }
}
