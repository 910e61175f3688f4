namespace Tumblix;

/// <summary>The round's camera, and the sticks that turn it.</summary>
public sealed class CameraController(GamePlayController gamePlayController)
{
    public GamePlayController GamePlayController { get; } = gamePlayController;
    public FloatingJoystick CameraJoystick { get; } = gamePlayController.CameraJoystick;
    public FloatingJoystick PlayerJoystick { get; } = gamePlayController.MoveJoystick;
    public PlayerController PlayerController => GamePlayController.PlayerController;
    public Camera Camera { get; private set; } = null!;

    /// <summary>The member to which sub-views bind to share this controller.</summary>
    public CameraController Self => this;

    public void SetCamera(Camera camera) => Camera = camera;
}
