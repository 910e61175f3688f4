using Nimbra;

namespace Tumblix;

/// <summary>Lifts the player, faster and faster, to a height above the ground while the fly button is held.</summary>
public sealed class PlayerFlyView : RacerView<PlayerFly>
{
    [Designer]
    internal CapsuleController _characterController = null!;

    [Designer]
    internal float flySpeed = 10;

    /// <summary>The world height at which flight stops; it follows the ground once flight runs below it.</summary>
    [Designer]
    internal float _maxHeight;

    [Designer]
    internal float _heightOffset;

    [Designer]
    internal float _raycastDistance = 100;

    protected override void OnSetup() => Data.OnStartFly += OnStartFly;

    protected override void OnTeardown() => Data.OnStartFly -= OnStartFly;

    protected override void OnPhysicsStep()
    {
        var position = _characterController.Transform.Position;
        if (!Data.IsFlying || position.Y >= _maxHeight)
            return;
        if (Physics.Raycast(position, Vector3.Down, out var hit, _raycastDistance))
            _maxHeight = hit.Point.Y + _heightOffset;
        Data.velocity += Vector3.Up * (flySpeed * Time.PhysicsDelta);
        _characterController.Move(Data.velocity * Time.PhysicsDelta);
    }

    private void OnStartFly(bool isFlying)
    {
        if (!isFlying)
            return;
        Animate(AnimationState.Fly);
        Data.velocity = Vector3.Zero;
    }
}
