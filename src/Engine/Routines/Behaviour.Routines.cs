namespace Engine;

public abstract partial class Behaviour
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the first step before returning. The routine ends when the object is deactivated or destroyed, and never
    /// begins on an object that is inactive already.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = World.Current.Routines.Add(this, steps);
        if (IsOnActiveObject)
        {
            (_routines ??= []).Add(routine);
            routine.Resume(phase: null);
        }
        else
        {
            routine.Stop();
            Log.Warning("A routine was not started, because its object is inactive.", this);
        }
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
