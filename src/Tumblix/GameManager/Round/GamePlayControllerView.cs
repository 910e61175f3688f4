using Nimbra;

namespace Tumblix;

/// <summary>
/// The root of a stage template. Its sub-views bring the stage, the racers, the screen and the camera to life.
/// </summary>
public sealed class GamePlayControllerView : View<GamePlayController>
{
    [Designer]
    internal FloatingJoystick moveControlJoystick = null!;

    [Designer]
    internal FloatingJoystick cameraControlJoyStick = null!;

    public FloatingJoystick MoveControlJoystick => moveControlJoystick;
    public FloatingJoystick CameraControlJoyStick => cameraControlJoyStick;
}
