namespace Nimbra;

/// <summary>Copies one animator's normalised time, every frame, into a float parameter of other animators.</summary>
public class AnimatorTimeMatcher : Behaviour
{
    [Serializable]
    public sealed class TargetAnimator
    {
        [Designer]
        public Animator? animator;

        [Designer]
        public string paramName = "atm_norm_time";
    }

    [Designer]
    public Animator? baseAnimator;

    [Designer]
    public TargetAnimator[]? targetAnimators;

    protected override void OnUpdate()
    {
        if (baseAnimator == null || targetAnimators is null)
            return;
        // Whole cycles and the fraction, as the state counts them.
        var time = baseAnimator.GetCurrentStateInfo(0).NormalizedTime;
        foreach (var target in targetAnimators)
            if (target.animator != null)
                target.animator.SetFloat(target.paramName, time);
    }
}
