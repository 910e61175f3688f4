namespace Tumblix;

/// <summary>The stage's data root: one handler for each feature that a stage may have a view for.</summary>
public sealed class MapController
{
    public MapController(GamePlayController owner)
    {
        GamePlayController = owner;
        SkyboxHandler = new(this);
        CheckpointHandler = new(this);
        LavaHandler = new(this);
        SecretChestHandler = new(this);
        FloorHandler = new(this);
        GlassBridgeHandler = new(this);
    }

    public event Action? OnStartGame;

    public GamePlayController GamePlayController { get; }
    public SkyboxHandler SkyboxHandler { get; }
    public CheckpointHandler CheckpointHandler { get; }
    public LavaHandler LavaHandler { get; }
    public SecretChestHandler SecretChestHandler { get; }
    public FloorHandler FloorHandler { get; }
    public GlassBridgeHandler GlassBridgeHandler { get; }

    /// <summary>The paths that bots can follow.</summary>
    public IReadOnlyList<WaypointHandler> WaypointHandler { get; private set; } = [];

    /// <summary>
    /// The mode that this stage was built for, which its views can still reach while the game shuts down.
    /// </summary>
    public GameModeCSO CurrentGameMode { get; } = GameManager.Mode;
    public PlayerController PlayerController => GamePlayController.PlayerController;
    public UIController UIController => GamePlayController.UIController;
    public BotController BotController => GamePlayController.BotController;
    public bool HasCheckpoint => CheckpointHandler.Checkpoints.Count > 0;

    public void SetWaypointHandler(WaypointHandler[] paths) => WaypointHandler = paths;

    public void InvokeOnStartGame() => OnStartGame?.Invoke();
}
