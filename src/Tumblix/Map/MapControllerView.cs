using Nimbra;

namespace Tumblix;

/// <summary>The parent of a stage's feature views. It hands over the bots' paths and gives the start signal.</summary>
public sealed class MapControllerView : View<MapController>
{
    [Designer]
    internal WaypointHandler[] waypointHandler = [];

    /// <summary>Seconds from set-up to the start signal.</summary>
    [Designer]
    internal float _timer;

    protected override void OnTemplateBuilt() =>
        waypointHandler = [.. Transform.Root.GetComponentsInChildren<WaypointHandler>()];

    protected override void OnSetup()
    {
        Data.SetWaypointHandler(waypointHandler);
        this.DelayAction(Data.InvokeOnStartGame, _timer);
    }
}
