namespace Nimbra;

/// <summary>Kept for the scenes that hold it: it finds the animator beside it and does nothing more.</summary>
public class AnimatorMaintainState : Behaviour
{
    private Animator? _animator;

    public Animator? Animator => _animator;

    protected override void OnCreate() => _animator = GetComponent<Animator>();
}
