using Nimbra;

namespace Tumblix;

/// <summary>A racer's current animation state, and requests to whichever animator shows it.</summary>
public abstract class RacerAnimation(Racer racer) : RacerAbility(racer)
{
    public event Action<AnimationState, float>? OnStateChanged;
    public event Action<AnimationState>? OnPauseAnim;
    public event Action<AnimationState>? OnResumeAnim;
    public event Action<AnimationState, bool>? OnResumeReverseAnim;
    public event Action<AnimatorController>? OnChangeAnimator;

    public AnimationState State { get; private set; }

    /// <summary>Set by the animation view.</summary>
    public CharacterAnimationDictionary AnimationDict { get; set; } = null!;

    /// <summary>Asking for the current state changes nothing, so views may ask on every frame.</summary>
    public void ChangeAnimationState(AnimationState state, float speedAnim = 1)
    {
        if (state == State)
            return;
        State = state;
        OnStateChanged?.Invoke(state, speedAnim);
    }

    public void InvokePauseAnimation(AnimationState state) => OnPauseAnim?.Invoke(state);

    public void InvokeResumeAnimation(AnimationState state) => OnResumeAnim?.Invoke(state);

    public void InvokeReverseAnimation(AnimationState state, bool isReverse) =>
        OnResumeReverseAnim?.Invoke(state, isReverse);

    public void InvokeChangeAnimator(AnimatorController controller) => OnChangeAnimator?.Invoke(controller);
}
