/*
 * Each update adds speed times elapsed time to the movement's distance, copies the resulting place
 * onto the transform, then turns the object towards the target rotation. SetMovement only stores a
 * movement; BeginMove must follow to set the flags that let DoUpdate travel. The component is
 * registered for updates in OnEnable and unregistered in OnDisable. Travel ends when the movement
 * reports that it can complete, or at once through CompleteMove, whereas ClearMove drops the
 * movement without completing it.
 */
namespace Nimbra.Pathing;

/// <summary>Plays a movement on its object every frame without a tween, and turns the object the way it goes.</summary>
public partial class Mover_V2 : Behaviour, IUpdatee
{
    [Designer]
    public ConfigTranslate translateConfig = new();

    [Designer]
    public ConfigRotate rotateConfig = new();

    public Transform? _transform;

    /// <summary>
    /// BeginMove leaves this as it is, so a paused mover goes to the start of its new movement and
    /// waits there for ResumeMove.
    /// </summary>
    public bool IsPaused;
    public bool HasStarted;
    public bool HasCompleted;
    public int BeginAtFrame = -1;

    /// <summary>Scales the travel speed and the turning by rotate speed; a multiplier that is not finite is refused.</summary>
    public float SpeedMultiplier
    {
        get;
        set
        {
            if (float.IsFinite(value))
                field = value;
            else
                SuperLog.LogError($"Mover_V2: the speed multiplier must be a finite number, not {value}", this);
        }
    } = 1;

    public Vector3 LastPosition;
    public Quaternion TargetRotation = Quaternion.Identity;
    public Movement? Movement;
    /// <summary>
    /// Sums the update time spent travelling, without SpeedMultiplier; pauses add nothing.
    /// </summary>
    public float CurrTime;

    public event Action<Mover_V2>? OnBegin;
    public event Action<Mover_V2>? OnPause;
    public event Action<Mover_V2>? OnResume;
    public event Action<Mover_V2>? OnComplete;
    public event Action<Mover_V2>? OnClear;
    public event Action<Mover_V2, Movement>? OnMovement;

    public Transform CachedTransform => _transform ??= Transform;

    public float FinalMoveSpeed => translateConfig.moveSpeed * SpeedMultiplier;

    public bool HasMovement => Movement is not null;

    public void SetMovement(Movement? movement) => Movement = movement;

    /// <summary>Starts the set movement from its beginning; it first travels in the next frame.</summary>
    public void BeginMove()
    {
        if (Movement is null)
        {
            SuperLog.LogError("Mover_V2: there is no movement to begin", this);
            return;
        }
        (HasStarted, HasCompleted, CurrTime, BeginAtFrame) = (true, false, 0, Time.Frame);
        Movement.SetToBegin();
        ApplyMovement();
        DoUpdateRotation(-1);
        OnBegin?.Invoke(this);
        OnMovement?.Invoke(this, Movement);
    }

    public void PauseMove()
    {
        IsPaused = true;
        OnPause?.Invoke(this);
    }

    public void ResumeMove()
    {
        IsPaused = false;
        OnResume?.Invoke(this);
    }

    public void CompleteMove()
    {
        if (Movement is null)
            return;
        Movement.SetToEnd();
        ApplyMovement();
        DoUpdateRotation(-1);
        OnMovement?.Invoke(this, Movement);
        // Set before the event, so a listener that begins another movement does not have its fresh
        // state overwritten afterwards.
        HasCompleted = true;
        OnComplete?.Invoke(this);
    }

    public void ClearMove()
    {
        Movement = null;
        (IsPaused, HasStarted, HasCompleted, CurrTime, BeginAtFrame) = (false, false, false, 0, -1);
        OnClear?.Invoke(this);
    }

    public void RegisterUpdater(bool on)
    {
        if (on)
            Updater.Register(this, UpdateType.Normal, realtime: false);
        else
            Updater.Unregister(this, UpdateType.Normal, realtime: false);
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        // Taken before the move, so that turning by translation measures just this frame's
        // displacement.
        LastPosition = CachedTransform.Position;
        // An update later in the frame of BeginMove is skipped, which keeps the object at the
        // start for that frame.
        if (HasStarted && !IsPaused && !HasCompleted && Movement is not null && Time.Frame != BeginAtFrame)
        {
            CurrTime += dt;
            Movement.IncrementDistance(FinalMoveSpeed * dt);
            ApplyMovement();
            OnMovement?.Invoke(this, Movement);
            if (Movement.CanComplete())
            {
                HasCompleted = true;
                OnComplete?.Invoke(this);
            }
        }
        // Runs outside the travel check, so a paused or completed mover goes on turning until it
        // reaches its target.
        DoUpdateRotation(dt);
    }

    /// <summary>Turns towards the target rotation; a negative time snaps to it.</summary>
    public void DoUpdateRotation(float dt)
    {
        var target = TargetRotation;
        var current = CachedTransform.Rotation;
        float? step =
            dt < 0
                ? null
                : rotateConfig.rotateMode switch
                {
                    RotateMode.ByTranslate => rotateConfig.translateToRotateRatio
                        * Vector3.Distance(LastPosition, CachedTransform.Position),
                    RotateMode.ByRotateSpeed => rotateConfig.rotateSpeed * SpeedMultiplier * dt,
                    _ => null,
                };
        if (step is { } degrees)
        {
            // A quaternion and its negation are the same rotation, hence the absolute value; the
            // cap keeps rounding from pushing Acos out of its domain.
            float d = MathF.Min(MathF.Abs(Quaternion.Dot(target, current)), 1);
            if (d <= 0.999999f)
            {
                // At 360 degrees per second, a 0.02 second frame allows 7.2 degrees; with 90 left
                // to turn, the slerp goes 0.08 of the way.
                float angle = 2 * MathF.Acos(d) * Scalar.RadiansToDegrees;
                if (angle != 0)
                    target = Quaternion.Slerp(current, target, MathF.Min(degrees / angle, 1));
            }
        }
        if (!(Quaternion.Dot(target, current) > 0.999999f))
            CachedTransform.Rotation = target;
    }

    /// <summary>
    /// Without this the identity default would be the target, and the first update would turn an
    /// idle object away from its placed rotation.
    /// </summary>
    protected override void OnCreate() => TargetRotation = CachedTransform.Rotation;

    protected override void OnEnable()
    {
        LastPosition = CachedTransform.Position;
        RegisterUpdater(true);
    }

    protected override void OnDisable() => RegisterUpdater(false);

    /// <summary>Puts the object where the movement is; a movement without a place leaves it as it stands.</summary>
    private void ApplyMovement()
    {
        if (Movement is not { HasPlace: true })
        {
            // Aiming at the current rotation stops any turn still under way towards an earlier
            // target.
            TargetRotation = CachedTransform.Rotation;
            return;
        }
        CachedTransform.Position = Movement.Position;
        TargetRotation = Movement.Rotation;
    }
}
