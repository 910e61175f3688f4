namespace Tumblix.Content;

/// <summary>Counts down, then sinks the barrier at the start of a race.</summary>
internal sealed class StartingSignal : Behaviour
{
    private const float PopSeconds = 0.25f;
    private const float SinkSeconds = 0.3f;

    /// <summary>From the round's appearance to the start.</summary>
    [Designer]
    internal float _seconds;

    /// <summary>Switched off, in the order that they are shown in, each for a second.</summary>
    [Designer]
    internal SceneObject[] _numerals = [];

    [Designer]
    internal Transform _barrier = null!;

    [Designer]
    internal float _depth;

    [Designer]
    internal ParticleEmitter _confetti = null!;

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(_seconds - _numerals.Length);
        foreach (var numeral in _numerals)
        {
            AudioManager.Current.PlaySFX(SoundEffects.Count);
            numeral.Active = true;
            numeral.Transform.LocalScale = Vector3.Zero;
            numeral.Transform.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
            yield return Wait.Seconds(1);
            numeral.Active = false;
        }
        AudioManager.Current.PlaySFX(SoundEffects.Go);
        _confetti.Play();
        _barrier.TweenLocalMove(Vector3.Down * _depth, SinkSeconds).SetRelative();
        yield return Wait.Seconds(SinkSeconds);
        _barrier.SceneObject.Active = false;
    }
}
