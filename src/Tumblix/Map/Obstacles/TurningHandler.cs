namespace Tumblix;

/// <summary>A platform that swings away a moment after the player steps on it, then swings back.</summary>
public sealed class TurningHandler : PlayerTrigger
{
    [Designer]
    internal Transform _anchor = null!;

    [Designer]
    internal float _delayDuration;

    [Designer]
    internal float _duration;

    [Designer]
    internal Vector3 _turnAngles = new(0, 90, 0);

    private Vector3 _originAngles;

    public void Trigged() => TurnTo(_turnAngles).OnComplete(() => TurnTo(_originAngles));

    protected override void OnStart() => _originAngles = _anchor.LocalEulerAngles;

    protected override void OnPlayerEnter(Collider player) => Trigged();

    private Tween TurnTo(Vector3 angles) => _anchor.TweenLocalRotate(angles, _duration).SetDelay(_delayDuration);
}
