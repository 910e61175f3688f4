using Nimbra;

namespace Tumblix;

/// <summary>
/// Runs a bot at its target, weaving a little, and moves the target on from checkpoint to checkpoint.
/// </summary>
public sealed class BotMoveView : PropelledMoveView<BotMove>
{
    [Designer]
    internal float stoppingDistance = 0.5f;

    [Designer]
    internal float wanderStrength = 2;

    [Designer]
    internal float wanderFrequency = 2;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.Bot.Died.OnBotDied += Freeze;
        Data.Bot.Died.OnBotRevived += Thaw;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.Bot.Died.OnBotDied -= Freeze;
        Data.Bot.Died.OnBotRevived -= Thaw;
    }

    protected override void RequestHighJump() => Data.Bot.Jump.InvokeOnBotHighJump();

    protected override void OnUpdate()
    {
        if (IsDead)
            return;
        HandleRotation();
        UpdateAnimationState();
    }

    private void HandleRotation()
    {
        var toTarget = (Data.TargetTransform.Position - rotateTarget.Position).Flat;
        if (toTarget.Length() <= stoppingDistance)
        {
            PassCheckpoint();
            return;
        }
        var heading = toTarget.Normalized + rotateTarget.Wander(wanderStrength, wanderFrequency);
        rotateTarget.TurnTowards(heading.Normalized, turnSpeed * Time.PhysicsDelta);
    }

    private void PassCheckpoint()
    {
        var map = Data.Bot.Controller.MapController;
        if (map.HasCheckpoint)
            Data.SetcheckPoint(Math.Min(Data.CheckpoinIdx + 1, map.CheckpointHandler.Checkpoints.Count - 1));
    }

    private void UpdateAnimationState()
    {
        if (Racer.Jump.IsJumping)
            return;
        if (rb.Speed <= Steering.StandingSpeed)
            Animate(AnimationState.Idle);
        else if (Racer.Animation.State == AnimationState.Idle)
            Animate(AnimationState.Run);
    }
}
