using Nimbra;

namespace Tumblix.Content;

/// <summary>Shows the equipped character, which cheers when it arrives and waves now and then afterwards.</summary>
internal sealed class Mascot : Behaviour
{
    private const float BlendSeconds = 0.25f;

    private CharacterCSO? _shown;

    protected override void OnUpdate()
    {
        var equipped = Universe.Current.SkinManager.CurrentCharacter;
        if (equipped == _shown)
            return;

        _shown = equipped;
        StopAllRoutines();
        SceneObject.DestroyAllChildren();
        var animator = equipped.Prefab.Instantiate(Transform).Animator;
        animator.Controller = Animations.OnFoot;
        StartRoutine(Perform(animator));
    }

    private static IEnumerator<Wait> Perform(Animator animator)
    {
        for (var gesture = nameof(AnimationState.Win); ; gesture = Animations.Greeting)
        {
            // The first gesture starts the new model, which has no pose yet to blend from.
            if (animator.HasShownPose)
                animator.CrossFadeInSeconds(gesture, BlendSeconds);
            else
                animator.Play(gesture);
            yield return Wait.Seconds(2.5f);
            animator.CrossFadeInSeconds(nameof(AnimationState.Idle), BlendSeconds);
            yield return Wait.Seconds(5);
        }
    }
}
