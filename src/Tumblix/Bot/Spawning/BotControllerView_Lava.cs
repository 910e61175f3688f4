namespace Tumblix;

/// <summary>
/// Starts all the bots at once around the origin, each on a random path. The lava keeps those it takes.
/// </summary>
public sealed class BotControllerView_Lava : BotControllerView
{
    private const float Scatter = 2;

    protected override void StartSpawning()
    {
        foreach (var bot in Data.Bots)
            Spawn(bot);
    }

    protected override void SetSpawnPosition(BotView view)
    {
        var paths = Data.MapController.WaypointHandler;
        view.Transform.Position = new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        view.Data.Move.SetWaypoint(paths[Rng.Range(0, paths.Count)].Waypoints);
    }
}
