using Nimbra;

namespace Tumblix.Content;

/// <summary>Carries a bot that enters a <see cref="BotLeap"/> to its landing, in an arc.</summary>
internal sealed class Leaper : Behaviour
{
    private const float ShortestSeconds = 0.55f;

    /// <summary>Longer than a plain jump, a leap is shown as the booster's somersault.</summary>
    private const float PlainSeconds = 0.9f;

    /// <summary>It is let go just above the floor, so that it lands by touching it as after any jump.</summary>
    private const float DropHeight = 0.1f;

    [Designer]
    internal BotView _view = null!;

    [Designer]
    internal RigidBody _body = null!;

    private BotLeap? _leap;
    private Vector3 _from;
    private float _seconds;
    private float _elapsed;

    private Bot Bot => _view.Data;

    protected override void OnTriggerStay(Collider other)
    {
        if (_body.IsKinematic || Bot.Died.IsDead || !other.TryGetComponent(out _leap))
            return;
        (_from, _elapsed) = (Transform.Position, 0);
        _seconds = MathF.Max(Vector3.Distance(_from, _leap._landing.Position) / Reach.BotSpeed, ShortestSeconds);
        Bot.Jump.IsJumping = _body.IsKinematic = true;
        Bot.Animation.ChangeAnimationState(_seconds > PlainSeconds ? AnimationState.DoubleJump : AnimationState.Jump);
    }

    protected override void OnPhysicsStep()
    {
        if (Bot.Died.IsDead)
            _leap = null;
        if (_leap is null)
            return;

        var t = MathF.Min((_elapsed += Time.PhysicsDelta) / _seconds, 1);
        var landing = _leap._landing.Position + Vector3.Up * DropHeight;
        Transform.Position = Vector3.Lerp(_from, landing, t) + Vector3.Up * (4 * t * (1 - t) * _leap._height);
        if (t < 1)
            return;
        (_leap, _body.IsKinematic) = (null, false);
        _body.Velocity = (Vector3.Forward + Vector3.Down).Normalized * Reach.BotSpeed;
    }
}
