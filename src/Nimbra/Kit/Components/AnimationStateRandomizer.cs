namespace Nimbra;

/// <summary>Gives an animator's integer parameter a random value whenever its state is entered.</summary>
public sealed class AnimationStateRandomizer : StateBehaviour
{
    [Designer]
    public string paramName = "rnd";

    [Designer]
    public RangeInteger valueRange = new();

    public override void OnStateEnter(Animator animator, StateInfo state, int layer) =>
        animator.SetInteger(paramName, valueRange.Rnd);
}
