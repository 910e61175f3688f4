namespace Tumblix;

/// <summary>Plays one of several states, drawn anew each time.</summary>
public sealed class CharacterAnimationRandom : CharacterAnimation
{
    [Designer]
    internal string[] _randomStates = [];

    public override void Play()
    {
        _stateName = _randomStates[Rng.Range(0, _randomStates.Length)];
        base.Play();
    }
}
