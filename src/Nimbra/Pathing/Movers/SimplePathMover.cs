namespace Nimbra.Pathing;

/// <summary>A simple mover that also travels along a designer path between two distances.</summary>
public partial class SimplePathMover : SimpleMover
{
    /// <summary>Travelled when the mover is enabled with nothing to resume.</summary>
    [Designer]
    public SimplePath? autoPath;

    [Designer]
    public PathMoveParams autoPathParams = new();

    public bool _currMovingAlongPath;
    public SimplePath? _currPath;
    public ProcessedLinearPath? _currProcessedPath;
    public PathMoveParams? _currPathMoveParams;
    public float _currPathLength;

    private Action? _setCurrentPath;
    private Action? _tryClearCurrentPath;

    public SimplePath? CurrentPath { get; private set; }

    /// <summary>Starts a trip along a path; limits make it run once, backwards when the start lies past the end.</summary>
    public void MoveAlong(SimplePath path, PathMoveParams moveParams)
    {
        ArgumentNullException.ThrowIfNull(moveParams);
        if (moveParams.pathLimitFrom.HasValue || moveParams.pathLimitTo.HasValue)
            moveParams.repeats = 0;

        var processed = path.ProcessedPath;
        float length = processed?.length ?? 0;
        (_currMovingAlongPath, _currPath, _currProcessedPath, _currPathMoveParams, _currPathLength) = (
            true,
            path,
            processed,
            moveParams,
            length
        );
        CurrentLength = length;
        // The straight move that the tween served before is over; it must not be reported again.
        _currMoveParams = null;
        Hook(moveParams);

        float end = Math.Clamp(moveParams.pathLimitTo ?? length, 0, length);
        float start = Math.Clamp(moveParams.pathLimitFrom ?? 0, 0, length);
        float seconds = MathF.Abs(end - start) / moveSpeed;
        if (!(seconds > 0))
        {
            moveParams.InvokeComplete();
            return;
        }
        if (_currTween is { IsKilled: false } tween)
        {
            SetupTweenCommon(tween, moveParams);
            tween.SetStart(start).SetEnd(end).SetDuration(seconds);
            tween.Rewind();
            tween.Play();
        }
        else
        {
            _currTween = Tween.Value(start, end, seconds, DoCurrMove).SetAutoKill(false);
            SetupTweenCommon(_currTween, moveParams);
        }
    }

    /// <summary>
    /// Straight to the nearest point of a path, giving back that point's distance along it. A path without points
    /// has no place to go to: the mover stays where it stands, and the move completes at once.
    /// </summary>
    public void MoveToPath(SimplePath path, out float pathOffset, MoveParams? moveParams)
    {
        pathOffset = path.GetNearestPathPoint(Transform.Position, isWorldSpace: true);
        _currMovingAlongPath = false;
        if (path.GetPathPosition(pathOffset, worldSpace: true, out var target, out _, out _))
        {
            MoveTo(target, moveParams);
            return;
        }
        SuperLog.LogError($"{Name}: the path '{path.Name}' has no point to move to", this);
        MoveTo(Transform.Position, moveParams);
    }

    public override void ClearMove()
    {
        base.ClearMove();
        _currMovingAlongPath = false;
        if (_currPathMoveParams is not { } abandoned)
            return;
        _currPathMoveParams = null;
        _currTween?.OnStart(null).OnComplete(null).OnKill(null);
        abandoned.InvokeKill();
    }

    public override void OnCustomResume()
    {
        if (autoPath != null)
            MoveAlong(autoPath, autoPathParams);
    }

    public void SetCurrentPath() => CurrentPath = _currPath;

    public void TryClearCurrentPath()
    {
        if (CurrentPath == _currPath)
            CurrentPath = null;
    }

    public override void DoCurrMove(float a)
    {
        if (!_currMovingAlongPath || _currPathMoveParams is not { } trip || _currPath == null)
        {
            base.DoCurrMove(a);
            return;
        }
        float length = _currPathLength;
        trip.CalculateDistance(a, length, out float f, out bool reversing);
        if (_currProcessedPath?.Interpolate(f) is { } place)
        {
            var pathTransform = _currPath.Transform;
            SetPosition(pathTransform.TransformPoint(trip.pathSmoothPosition ? place.smoothPosition : place.position));
            if (faceForward)
            {
                var direction = trip.pathLerpDirection ? place.direction : place.snapDirection;
                SetTargetForward(pathTransform.TransformDirection(reversing ? -direction : direction));
            }
        }
        float ratio = length == 0 ? 0 : f / length;
        (CurrentDistance, CurrentDistanceRatio) = (f, ratio);
        trip.onUpdate?.Invoke(ratio);
    }

    protected override void OnStraightMove() => _currMovingAlongPath = false;

    /// <summary>Puts the path callbacks in front of the record's own, once for each record.</summary>
    private void Hook(PathMoveParams moveParams)
    {
        var (set, clear) = (_setCurrentPath ??= SetCurrentPath, _tryClearCurrentPath ??= TryClearCurrentPath);
        // A record may serve several movers in turn; each adds its callbacks to it only the first time.
        if (moveParams.onStart is { } onStart && Array.IndexOf(onStart.GetInvocationList(), set) >= 0)
            return;
        moveParams.onStart = set + moveParams.onStart;
        moveParams.onComplete = clear + moveParams.onComplete;
        moveParams.onKill = clear + moveParams.onKill;
    }
}
