/*
 * Sorts behaviours by their traits into a list for each phase, and keeps doomed objects with the
 * game time at which they fall due. A world's step calls Start, PhysicsStep for each physics step
 * owed, Update, LateUpdate and then DestroyDoomed. Every phase starts waiting newcomers before it
 * runs its own list.
 */
namespace Engine;

/// <summary>Starts, updates and finally destroys the objects of one world.</summary>
internal sealed class Lifecycle(FrameTime time)
{
    private readonly CallbackList _starts = new(Callback.Start);
    private readonly CallbackList _physicsSteps = new(Callback.PhysicsStep);
    private readonly CallbackList _updates = new(Callback.Update);
    private readonly CallbackList _lateUpdates = new(Callback.LateUpdate);
    private readonly List<(EngineObject Target, double Due)> _doomed = [];

    public void Enlist(Behaviour behaviour)
    {
        var traits = behaviour.Traits;
        if (behaviour.AwaitsStart)
            _starts.Add(behaviour);
        if (traits.StepsPhysics)
            _physicsSteps.Add(behaviour);
        if (traits.Updates)
            _updates.Add(behaviour);
        if (traits.UpdatesLate)
            _lateUpdates.Add(behaviour);
    }

    /// <summary>Starts whatever is new, and whatever that creates in turn.</summary>
    public void Start()
    {
        while (_starts.HasNewcomers)
            _starts.Run();
    }

    public void PhysicsStep() => StartThenRun(_physicsSteps);

    public void Update() => StartThenRun(_updates);

    public void LateUpdate() => StartThenRun(_lateUpdates);

    /// <summary>
    /// Due in scaled game time, so a hold or a scale of 0 postpones it. A delay of 0 falls due at
    /// the next DestroyDoomed.
    /// </summary>
    public void DestroyLater(EngineObject target, float delay) => _doomed.Add((target, time.Elapsed + delay));

    public void DestroyDoomed()
    {
        var kept = 0;
        // Count is read afresh each turn, so entries that a destruction appends are visited too.
        // Survivors move forward in order: if only the second of three stays, it lands in slot 0
        // and the last two slots are cut. As kept never passes i, no unvisited entry is
        // overwritten.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var entry = _doomed[i];
            if (FrameTime.HasReached(time.Elapsed, entry.Due))
                entry.Target.DestroyNow();
            else if (!entry.Target.IsDestroyed)
                _doomed[kept++] = entry;
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private void StartThenRun(CallbackList list)
    {
        Start();
        list.Run();
    }
}
