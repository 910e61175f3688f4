namespace Tumblix;

/// <summary>Moves an object between two local positions: there and back, or one way over and over.</summary>
public sealed class MovingHandler : Behaviour
{
    [Designer]
    internal float _timerStart;

    [Designer]
    internal float _timerMoving;

    [Designer]
    internal float _timerDelay;

    /// <summary>There and back when set; otherwise the object vanishes at the end and reappears at the start.</summary>
    [Designer]
    internal bool _isLoop;

    [Designer]
    internal Transform _moveObject = null!;

    [Designer]
    internal Vector3 _posStart;

    [Designer]
    internal Vector3 _posEnd;

    [Designer]
    internal Ease ease1 = Ease.Linear;

    [Designer]
    internal Ease ease2 = Ease.Linear;

    /// <summary>Starts an endless back-and-forth without pauses.</summary>
    public void MoveObject()
    {
        _moveObject.LocalPosition = _posStart;
        MoveTo(_posEnd, ease1).SetLoops(-1, LoopKind.Yoyo);
    }

    protected override void OnEnable() => StartRoutine(_isLoop ? MoveObjectLoop() : MoveObjectBlink());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => Tween.KillByTarget(_moveObject);

    private IEnumerator<Wait> MoveObjectLoop()
    {
        yield return Wait.Seconds(_timerStart);
        while (_isLoop)
        {
            MoveTo(_posEnd, ease1);
            yield return Wait.Seconds(_timerMoving + _timerDelay);
            MoveTo(_posStart, ease2);
            yield return Wait.Seconds(_timerMoving + _timerDelay);
        }
    }

    private IEnumerator<Wait> MoveObjectBlink()
    {
        yield return Wait.Seconds(_timerStart);
        while (true)
        {
            _moveObject.SceneObject.Active = true;
            var move = MoveTo(_posEnd, ease1);
            yield return Wait.Seconds(_timerMoving);

            // The tween may have one step left, which would put the object back at the end.
            move.Kill();
            _moveObject.LocalPosition = _posStart;
            _moveObject.SceneObject.Active = false;
            yield return Wait.Seconds(_timerDelay);
        }
    }

    private Tween MoveTo(Vector3 position, Ease ease) =>
        _moveObject.TweenLocalMove(position, _timerMoving).SetEase(ease);
}
