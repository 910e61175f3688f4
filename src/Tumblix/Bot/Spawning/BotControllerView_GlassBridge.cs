namespace Tumblix;

/// <summary>Starts the bots at the origin and sends them to the far end of the bridge.</summary>
public sealed class BotControllerView_GlassBridge : BotControllerView
{
    protected override void SetSpawnPosition(BotView view)
    {
        view.Transform.Position = Vector3.Zero;
        view.Data.Move.SetTarget(Data.MapController.GlassBridgeHandler.FinishTransform);
    }
}
