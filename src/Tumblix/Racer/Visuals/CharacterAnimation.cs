namespace Tumblix;

/// <summary>Plays one named state on an animator, by a short cross-fade.</summary>
public class CharacterAnimation : Behaviour
{
    private const float FadeFraction = 0.025f;

    [Designer]
    internal Animator _animator = null!;

    [Designer]
    internal string _stateName = "";

    private float _speedOrigin;

    public Animator Animator => _animator;
    public string StateName => _stateName;

    public void Initialize(Animator animator)
    {
        _animator = animator;
        _speedOrigin = 1;
    }

    public virtual void Play()
    {
        // A racer that has shown no pose yet starts in its state rather than fading into it from another.
        if (_animator.HasShownPose)
            _animator.CrossFade(_stateName, FadeFraction);
        else if (_animator.State.Name != _stateName || !_animator.State.Loops)
            _animator.Play(_stateName);
        _animator.Speed = _speedOrigin;
    }

    public void Pause() => _animator.Speed = 0;

    public void Resume() => _animator.Speed = 1;

    /// <summary>Plays forwards for true and backwards for false.</summary>
    public void Reverse(bool isReverse) => _animator.Speed = isReverse ? 1 : -1;
}
