namespace Tumblix;

/// <summary>Owns the round's rivals.</summary>
public sealed class BotController
{
    private const int BotCount = 6;

    public BotController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        VehicleManager = gamePlayController.VehicleManager;
        SkinManager = gamePlayController.SkinManagerCSO;
        Bots = GenerateBotConfig();
    }

    public GamePlayController GamePlayController { get; }
    public IReadOnlyList<Bot> Bots { get; }
    public VehicleManagerCSO? VehicleManager { get; }
    public SkinManagerCSO SkinManager { get; }

    public FloatingJoystick Joystick => GamePlayController.MoveJoystick;
    public UIController UIController => GamePlayController.UIController;
    public MapController MapController => GamePlayController.MapController;
    public CameraController CameraController => GamePlayController.CameraController;

    private Bot[] GenerateBotConfig() => [.. Enumerable.Range(0, BotCount).Select(_ => new Bot(this))];
}
