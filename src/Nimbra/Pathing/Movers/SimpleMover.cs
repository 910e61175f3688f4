namespace Nimbra.Pathing;

/// <summary>
/// Moves its object in a straight line at a constant speed on one reused tween, and turns it smoothly towards
/// where it is going.
/// </summary>
public partial class SimpleMover : Behaviour
{
    private const float ArrivedSquared = 1e-10f;

    /// <summary>Units per second.</summary>
    [Designer]
    public float moveSpeed = 5;

    /// <summary>Degrees per second.</summary>
    [Designer]
    public float turnSpeed = 270;

    /// <summary>When positive, turning is scaled by the distance moved in the frame.</summary>
    [Designer]
    public float turnOverDistance = -1;

    [Designer]
    public bool faceForward = true;

    [Designer]
    public bool useLocalUp;

    /// <summary>When false the facing stays horizontal.</summary>
    [Designer]
    public bool allowNonFlatDirection;

    /// <summary>Disabling stops the move instead of pausing it.</summary>
    [Designer]
    public bool stopOnDisabled;

    public Vector3 targetForward;
    public Vector3? _lastPosForTurn;

    public float _currMoveLength;
    public Vector3 _currMoveP1;
    public Vector3 _currMoveP2;
    public MoveParams? _currMoveParams;
    public Vector3 _currMoveDir;
    public ValueTween<float>? _currTween;

    /// <summary>Set by <see cref="ClearMove"/>: the move is over, and only a new one, armed on the tween, plays it again.</summary>
    private bool _isCleared;

    /// <summary>Along the current move, after repeats and offset.</summary>
    public float CurrentDistance { get; protected set; }

    /// <summary>Not clamped; 0 for a move of no length.</summary>
    public float CurrentDistanceRatio { get; protected set; }

    public float CurrentLength { get; protected set; }

    public bool SelfRotate { get; protected set; } = true;

    public bool IsMoving => _currTween is { IsKilled: false, IsComplete: false };

    public bool IsMovingButStuck => _currTween is { IsKilled: false, IsComplete: false, IsPlaying: false };

    public bool IsRotating => SelfRotate && Vector3.Angle(targetForward, Transform.Forward) >= 0.01f;

    /// <summary>Straight to a point; a mover already there completes at once without a tween.</summary>
    public void MoveTo(Vector3 p, MoveParams? moveParams)
    {
        if (Vector3.DistanceSquared(Transform.Position, p) < ArrivedSquared)
            moveParams?.InvokeComplete();
        else
            MoveBetween(Transform.Position, p, moveParams);
    }

    public void MoveBetween(Vector3 p1, Vector3 p2, MoveParams? moveParams)
    {
        OnStraightMove();
        float length = Vector3.Distance(p1, p2);
        _currMoveDir = length > 0 ? (p2 - p1) / length : Vector3.Zero;
        CurrentLength = _currMoveLength = length;
        (_currMoveP1, _currMoveP2, _currMoveParams) = (p1, p2, moveParams);

        float seconds = length / moveSpeed;
        if (_currTween is null || _currTween.IsKilled)
        {
            _currTween = Tween.Value(0, length, seconds, _placement ??= DoCurrMove).SetAutoKill(false);
            SetupTweenCommon(_currTween, moveParams);
            return;
        }
        _currTween.SetStart(0).SetEnd(length).SetDuration(seconds);
        SetupTweenCommon(_currTween, moveParams);
        _currTween.Rewind();
        _currTween.Play();
    }

    private Action<float>? _placement;

    public void ManualForceMove() => _currTween?.Play();

    public virtual bool PauseMove()
    {
        if (_currTween is null)
            return false;
        _currTween.Pause();
        return true;
    }

    /// <summary>Plays the tween on, also after <see cref="ClearMove"/>; false when there is none.</summary>
    public virtual bool ResumeMove()
    {
        if (_currTween is null)
            return false;
        _currTween.Play();
        return true;
    }

    /// <summary>
    /// Plays the move on when something other than the caller resumes it, such as enabling the mover: a move ended by
    /// <see cref="ClearMove"/> or <see cref="Stop"/> stays ended, and only a caller's own resume plays it.
    /// </summary>
    protected bool ResumeUnlessCleared() => !_isCleared && ResumeMove();

    /// <summary>Ends the current move where it stands, telling its parameters that it was abandoned.</summary>
    public virtual void ClearMove()
    {
        _currTween?.Pause();
        _isCleared = true;
        if (_currMoveParams is not { } abandoned)
            return;
        _currMoveParams = null;
        // The tween is kept for the next move; it must not report this one again.
        _currTween?.OnStart(null).OnComplete(null).OnKill(null);
        abandoned.InvokeKill();
    }

    public virtual void Stop() => ClearMove();

    public virtual void SetPosition(Vector3 pos)
    {
        if (float.IsFinite(pos.X))
            Transform.Position = pos;
    }

    public virtual void SetTargetForward(Vector3 d)
    {
        if (float.IsFinite(d.X) && d != Vector3.Zero)
            targetForward = d;
    }

    public virtual void MatchTargetForward(Transform t) => SetTargetForward(t.Forward);

    public virtual void SetSelfRotate(bool b) => SelfRotate = b;

    public Wait WaitUntilDoneMoving() =>
        Wait.Until(() => _currTween is null or { IsKilled: true } or { IsComplete: true });

    public Wait WaitUntilDoneRotating() => Wait.Until(() => !IsRotating);

    /// <summary>Places the object by the tween's value.</summary>
    public virtual void DoCurrMove(float a)
    {
        float f = a;
        bool reversing = false;
        _currMoveParams?.CalculateDistance(a, _currMoveLength, out f, out reversing);
        float ratio = _currMoveLength == 0 ? 0 : f / _currMoveLength;
        SetPosition(Vector3.LerpClamped(_currMoveP1, _currMoveP2, ratio));
        if (faceForward)
            SetTargetForward(reversing ? -_currMoveDir : _currMoveDir);
        (CurrentDistance, CurrentDistanceRatio) = (f, ratio);
        _currMoveParams?.onUpdate?.Invoke(ratio);
    }

    /// <summary>Arms the tween for a new move, straight or along a path.</summary>
    public virtual void SetupTweenCommon(ValueTween<float> tween, MoveParams? moveParams)
    {
        _isCleared = false;
        tween.TimeScale = TweenSpeedup.GetTweenSpeed(this);
        tween
            .SetId(this)
            .SetAutoKill(false)
            .SetLink(SceneObject)
            .SetEase(Ease.Linear)
            .SetLoops(moveParams?.repeats ?? 0, LoopKind.Incremental)
            .OnStart(moveParams?.StartCall)
            .OnComplete(moveParams?.CompleteCall)
            .OnKill(moveParams?.KillCall);
    }

    /// <summary>Turns the object towards <see cref="targetForward"/> by at most the frame's share of the turning speed.</summary>
    public virtual void UpdateTargetLook(float dt)
    {
        if (dt == 0 || targetForward == Vector3.Zero)
            return;
        var pos = Transform.Position;
        float rate = turnSpeed;
        if (
            turnOverDistance > 0
            && _lastPosForTurn is { } last
            && Vector3.Distance(pos, last) is var moved and >= 1e-5f
        )
            rate = turnSpeed * (turnOverDistance * moved);

        var forward = Transform.Forward;
        float angle = forward.Length() * targetForward.Length() < 1e-15f ? 0 : Vector3.Angle(forward, targetForward);
        float step = angle == 0 ? 1 : Scalar.Clamp01(rate * dt / angle);
        var turned = Vector3.Slerp(forward, targetForward, step);
        if (!allowNonFlatDirection)
            turned.Y = 0;
        if (Vector3.DistanceSquared(turned, forward) >= ArrivedSquared)
            Transform.Rotation = Quaternion.LookRotation(turned, useLocalUp ? Transform.Up : Vector3.Up);
        _lastPosForTurn = pos;
    }

    /// <summary>Runs as a straight move starts, before its tween is armed.</summary>
    protected virtual void OnStraightMove() { }

    /// <summary>Runs when the mover is enabled with no move to play on.</summary>
    public virtual void OnCustomResume() { }

    protected override void OnStart() => targetForward = Transform.Forward;

    protected override void OnEnable()
    {
        if (stopOnDisabled || !ResumeUnlessCleared())
            OnCustomResume();
    }

    protected override void OnDisable()
    {
        if (stopOnDisabled)
            Stop();
        else
            PauseMove();
    }

    protected override void OnDestroy()
    {
        _currTween?.Kill();
        _currTween = null;
    }

    protected override void OnUpdate()
    {
        if (SelfRotate)
            UpdateTargetLook(Time.Delta);
    }
}
