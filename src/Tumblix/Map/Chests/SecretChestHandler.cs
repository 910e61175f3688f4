namespace Tumblix;

/// <summary>What a stage's chest needs to know of the round.</summary>
public sealed class SecretChestHandler(MapController owner) : MapHandler(owner)
{
    public CheckpointHandler CheckpointHandler => MapController.CheckpointHandler;
}
