/*
 * Gives the lifecycle tests behaviours that report what the engine calls on them. Each override
 * passes a short word to Note, which adds the label and stores it in the caller's list. Several
 * probes can share one list, so it shows their calls in order.
 */
namespace Engine.Tests;

/// <summary>Writes down every lifecycle call that it gets.</summary>
internal class Probe(List<string> calls, string label) : Behaviour
{
    public Action<string>? OnCall { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string call)
    {
        // Stored before OnCall runs, so the call is on record even if OnCall throws, and calls it
        // sets off come after it.
        calls.Add(label + call);
        OnCall?.Invoke(call);
    }
}

/// <summary>
/// The lower order puts this probe ahead of plain ones, whatever order they were added in.
/// </summary>
[ExecutionOrder(-5)]
internal sealed class EarlyProbe(List<string> calls, string label) : Probe(calls, label);

internal sealed class Inert : Behaviour;
