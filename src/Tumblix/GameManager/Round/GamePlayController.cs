namespace Tumblix;

/// <summary>The data root of one round. The stage template's views bind to its members by name.</summary>
public sealed class GamePlayController
{
    public GamePlayController(
        FloatingJoystick moveJoystick,
        FloatingJoystick cameraJoystick,
        SkinManagerCSO skinManager,
        VehicleManagerCSO? vehicleManager
    )
    {
        // The controllers read these four from their owner as they are built.
        VehicleManager = vehicleManager;
        SkinManagerCSO = skinManager;
        MoveJoystick = moveJoystick;
        CameraJoystick = cameraJoystick;

        MapController = new(this);
        UIController = new(this);
        PlayerController = new(this);
        BotController = new(this);
        CameraController = new(this);
        TutorialController = new(this);
    }

    public MapController MapController { get; }
    public UIController UIController { get; }
    public PlayerController PlayerController { get; }
    public BotController BotController { get; }
    public CameraController CameraController { get; }
    public TutorialController TutorialController { get; }

    public FloatingJoystick MoveJoystick { get; }
    public FloatingJoystick CameraJoystick { get; }
    public SkinManagerCSO SkinManagerCSO { get; }

    /// <summary>None in a round on foot.</summary>
    public VehicleManagerCSO? VehicleManager { get; }
}
