namespace Engine.Tests;

/// <summary>Drives a controller as a character does: one move to run, feeding the vertical velocity back, and one to fall.</summary>
internal sealed class Walker : Behaviour
{
    public CapsuleController Controller = null!;
    public Vector3 Pace;
    public float FallSpeed = 10;

    public Vector3 Feet => Transform.Position - Vector3.Up * CapsuleController.SkinWidth;

    protected override void OnPhysicsStep()
    {
        Controller.Move(Pace with { Y = Controller.Velocity.Y } * Time.PhysicsDelta);
        if (!Controller.IsGrounded)
            Controller.Move(Vector3.Down * FallSpeed * Time.PhysicsDelta);
    }
}
