using Nimbra;

namespace Tumblix;

/// <summary>Takes a bot along its path: when to run, dither or jump, and when to give up and start over.</summary>
public sealed class BotBrainWaypointView : RacerView<BotMove>
{
    private const float StuckSeconds = 10;
    private const float FarthestTarget = 10;
    private const float HighestTarget = 5;
    private const float JumpInterval = 0.25f;
    private const float TurnSeconds = 0.5f;

    // On a Move waypoint a rested bot draws one of these lots every frame; all but the last two are blanks.
    private const int Lots = 9;
    private const int TurnLot = 7;
    private const int HopLot = 8;

    private static readonly RangeFloat FirstRest = new(1, 3);
    private static readonly RangeFloat RestAfterHop = new(0, 3);
    private static readonly RangeFloat RestAfterTurn = new(0, 2);

    [Designer]
    internal RigidBody rb = null!;

    [Designer]
    internal Transform rotateTarget = null!;

    [Designer]
    internal float stoppingDistance = 0.5f;

    private float restTimer;
    private float _stuckTimer;
    private int _currentIndex;
    private bool _pathFinished;

    private ReachType Reach => Data.Waypoints[Data.WaypoinIdx].ReachType;
    private Vector3 ToTarget => Data.TargetTransform.Position - rotateTarget.Position;

    protected override void OnSetup() => restTimer = FirstRest.Rnd;

    protected override void OnUpdate()
    {
        if (_pathFinished)
            return;
        CheckStuck();
        var distance = ToTarget.Length();
        Progressing(distance);
        ResetWaypoint(distance);
    }

    private void CheckStuck()
    {
        _stuckTimer = Data.WaypoinIdx == _currentIndex ? _stuckTimer + Time.Delta : 0;
        _currentIndex = Data.WaypoinIdx;
        if (_currentIndex > 0 && _stuckTimer > StuckSeconds && Reach != ReachType.Climb)
            Data.UpdateWaypoint(0);
    }

    private void Progressing(float distance)
    {
        if (distance <= stoppingDistance)
            PassWaypoint();
        else if (Reach == ReachType.Jump)
            ProgressingJump();
        else if (Reach == ReachType.Move)
            ProgressingMove();
    }

    private void PassWaypoint()
    {
        if (Data.WaypoinIdx < Data.Waypoints.Count - 1)
            Data.UpdateWaypoint(Data.WaypoinIdx + 1);
        // The bot stays where it finishes, so that must not be in mid-air.
        else if (!Racer.Jump.IsJumping)
            FinishPath();
    }

    private void FinishPath()
    {
        _pathFinished = true;
        Data.Bot.Jump.AutoJump = false;
        Data.InvokeOnBotMove(false);
        rb.IsKinematic = true;
        Animate(AnimationState.Idle);
    }

    private void ProgressingJump()
    {
        if (!HasRested())
            return;
        restTimer = JumpInterval;
        Data.Bot.Jump.InvokeOnBotJump();
    }

    private void ProgressingMove()
    {
        if (!HasRested())
            return;
        switch (Rng.Range(0, Lots))
        {
            case HopLot:
                SetOff(RestAfterHop);
                Data.Bot.Jump.InvokeOnBotJump();
                break;
            case TurnLot:
                Data.InvokeOnBotMove(false);
                rotateTarget
                    .TweenRotate(new Vector3(0, Rng.Range(0, 360), 0), TurnSeconds)
                    .OnComplete(() => SetOff(RestAfterTurn));
                break;
        }
    }

    private void SetOff(RangeFloat rest)
    {
        Data.InvokeOnBotMove(!_pathFinished);
        restTimer = rest.Rnd;
    }

    private bool HasRested()
    {
        restTimer -= Time.Delta;
        return restTimer <= 0;
    }

    private void ResetWaypoint(float distance)
    {
        if (Reach != ReachType.Climb && (distance > FarthestTarget || ToTarget.Y > HighestTarget))
            Data.UpdateWaypoint(0);
    }
}
