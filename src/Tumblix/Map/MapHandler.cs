namespace Tumblix;

/// <summary>The data behind one feature of a stage, and its way to the rest of the round.</summary>
public abstract class MapHandler(MapController owner)
{
    public MapController MapController { get; } = owner;
    public GameModeCSO CurrentGameMode => MapController.CurrentGameMode;
    public GamePlayController GamePlayController => MapController.GamePlayController;
    public PlayerController PlayerController => MapController.PlayerController;
    public BotController BotController => MapController.BotController;
    public UIController UIController => MapController.UIController;
}

/// <summary>What the stage's sky view binds to.</summary>
public sealed class SkyboxHandler(MapController owner) : MapHandler(owner);

/// <summary>What the view that moves the kill platform binds to.</summary>
public sealed class FloorHandler(MapController owner) : MapHandler(owner);

/// <summary>What the lava view binds to.</summary>
public sealed class LavaHandler(MapController owner) : MapHandler(owner);
