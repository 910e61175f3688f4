namespace Nimbra;

/// <summary>Sets one animator parameter, named by the designer, from an event.</summary>
public class AnimatorParamSetter : Behaviour
{
    [Designer]
    public string paramName = "";

    private Animator? _animator;

    public Animator? Animator => this.AutoGetAndCache(ref _animator);

    public void SetBool(bool b) => Animator?.SetBool(paramName, b);

    public void SetInt(int i) => Animator?.SetInteger(paramName, i);

    public void SetFloat(float f) => Animator?.SetFloat(paramName, f);
}
