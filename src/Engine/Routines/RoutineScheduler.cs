namespace Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameTime time)
{
    private readonly List<Routine> _routines = [];

    public Routine Add(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        _routines.Add(routine);
        return routine;
    }

    public void Resume(FramePhase phase)
    {
        // Routines started during the pass have had their turn.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (!_routines[i].IsDone)
                _routines[i].Resume(phase);
        if (phase == FramePhase.EndOfFrame)
            _routines.RemoveAll(static routine => routine.IsDone);
    }
}
