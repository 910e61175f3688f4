namespace Tumblix;

/// <summary>A platform that sets off a moment after the player steps on it, then comes back.</summary>
public sealed class TriggerMoveHandler : PlayerTrigger
{
    [Designer]
    internal float _duration;

    [Designer]
    internal float _delayDuration;

    [Designer]
    internal Transform _target = null!;

    [Designer]
    internal Transform _origin = null!;

    public void Trigged() => MoveTo(_target).OnComplete(() => MoveTo(_origin));

    protected override void OnStart() => Transform.Position = _origin.Position;

    protected override void OnPlayerEnter(Collider player) => Trigged();

    private Tween MoveTo(Transform place) => Transform.TweenMove(place.Position, _duration).SetDelay(_delayDuration);
}
