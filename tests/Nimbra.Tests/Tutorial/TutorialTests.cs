/*
 * Tests a tutorial phase of three steps under one manager, with the second as its sole completion
 * step. The constructor wires the tree, calls Setup, and then subscribes to the phase and each
 * step, so _events holds one ordered history. xUnit builds a new instance per test, so no progress
 * carries over.
 */
using Core.Data;
using Nimbra.Composition;
using Nimbra.Tutorial;

namespace Nimbra.Tests;

public class TutorialTests : WorldTest
{
    private readonly List<string> _events = [];
    private readonly TutorialStepCSO[] _steps = [new() { _id = "1" }, new() { _id = "2" }, new() { _id = "3" }];
    private readonly TutorialPhaseCSO _phase;
    private readonly TutorialManagerCSO _manager;

    public TutorialTests()
    {
        _phase = new()
        {
            _id = "phase",
            _children = [.. _steps],
            _steps = [.. _steps],
            _completionSteps = [_steps[1]],
        };
        _manager = new() { _children = [_phase] };
        _manager.Setup();
        _phase.OnTutorialCompleted += () => _events.Add("completed");
        foreach (var step in _steps)
        {
            step.OnTutorialStarted += () => _events.Add($"start {step.ID}");
            step.OnPhaseFinished += () => _events.Add($"over {step.ID}");
        }
    }

    [Fact]
    public void Steps_follow_each_other_and_the_last_completes_the_phase()
    {
        // Asking for the third step starts the phase from its first. Finishing step 2, the
        // completion step, does not cut a running phase short.
        _steps[2].InvokeOnTryInvokeTut();
        Assert.True(_manager.IsTutoring);
        foreach (var step in _steps)
            step.FinishStep();

        Assert.Equal(["start 1", "start 2", "start 3", "over 1", "over 2", "over 3", "completed"], _events);
        Assert.False(_manager.IsTutoring);
    }

    [Fact]
    public void A_skipped_step_is_not_returned_to_but_completion_steps_alone_close_the_phase()
    {
        Assert.True(_phase.CanStartPhase());
        // No step was started, so these finishes raise no event, yet the phase is closed with step
        // 1 undone.
        _steps[2].FinishStep();
        _steps[1].FinishStep();

        Assert.Empty(_events);
        Assert.False(_phase.CanStartPhase());
    }

    [Fact]
    public void An_unmet_condition_or_a_saved_completion_refuses_the_phase()
    {
        var node = new PersistentData();
        _phase.ForceComplete();
        // The completion is saved before WakeUp clears it from memory; loading the node brings it
        // back.
        _manager.SavePersistentData(node);
        _manager.WakeUp();
        Assert.True(_phase.CanStartPhase());

        // A group with no conditions counts as unmet, whereas null means no condition at all.
        _phase.activeCondition = new ConditionGroupCSO();
        Assert.False(_phase.CanStartPhase());

        _phase.activeCondition = null;
        _manager.LoadPersistentData(node);
        Assert.False(_phase.CanStartPhase());
    }
}
