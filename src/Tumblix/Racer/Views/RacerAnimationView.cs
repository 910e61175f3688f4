using Nimbra;

namespace Tumblix;

/// <summary>Plays a racer's animation states on the animator of the skin it wears.</summary>
/// <remarks>Must be set up before the visual view, whose first skin it would otherwise miss.</remarks>
public abstract class RacerAnimationView<T> : RacerView<T>
    where T : RacerAnimation
{
    [Designer]
    internal CharacterAnimationDictionary _animations = [];

    private Animator _animator = null!;
    private AnimatorController? _controller;

    protected override void OnSetup()
    {
        Data.AnimationDict = _animations;
        Data.OnStateChanged += Data_OnStateChanged;
        Data.OnPauseAnim += Data_OnPauseAnim;
        Data.OnResumeAnim += Data_OnResumeAnim;
        Data.OnResumeReverseAnim += Data_OnReverseAnim;
        Data.OnChangeAnimator += Data_OnChangeAnimator;
    }

    protected override void OnTeardown()
    {
        Data.OnStateChanged -= Data_OnStateChanged;
        Data.OnPauseAnim -= Data_OnPauseAnim;
        Data.OnResumeAnim -= Data_OnResumeAnim;
        Data.OnResumeReverseAnim -= Data_OnReverseAnim;
        Data.OnChangeAnimator -= Data_OnChangeAnimator;
    }

    protected void Data_OnVisualChanged(CharacterVisualConfig visual)
    {
        _animator = visual.Animator;
        AnimInit();

        // A skin put on mid-round carries on as the last one left off, or it would stand on its board on foot.
        if (_controller != null)
            Data_OnChangeAnimator(_controller);
    }

    private void AnimInit()
    {
        foreach (var animation in _animations.Values)
            animation.Initialize(_animator);
    }

    private void Data_OnChangeAnimator(AnimatorController controller)
    {
        _animator.Controller = _controller = controller;
        Find(Data.State)?.Play();
    }

    private void Data_OnStateChanged(AnimationState state, float speed)
    {
        if (Find(state) is not { } animation)
            return;
        animation.Play();
        _animator.Speed = 1 / speed;
    }

    private void Data_OnPauseAnim(AnimationState state) => Find(state)?.Pause();

    private void Data_OnResumeAnim(AnimationState state) => Find(state)?.Resume();

    private void Data_OnReverseAnim(AnimationState state, bool isReverse) => Find(state)?.Reverse(isReverse);

    private CharacterAnimation? Find(AnimationState state) =>
        _animations.TryGetValue(state, out var animation) ? animation : null;
}
