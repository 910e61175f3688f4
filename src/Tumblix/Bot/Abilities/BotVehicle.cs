namespace Tumblix;

/// <summary>The vehicle that a bot rides: its template, and its copy in the scene.</summary>
public sealed class BotVehicle(Bot bot, VehicleVisualConfig prefab) : RacerAbility(bot)
{
    public event Action? OnUpdateCurrentVehicle;

    public Bot Bot { get; } = bot;
    public VehicleVisualConfig CurrentVehiclePrefab { get; } = prefab;
    public VehicleVisualConfig? CurrentVisualView { get; private set; }

    public void InvokeOnUpdateCurrentVehicle() => OnUpdateCurrentVehicle?.Invoke();

    public void InvokeOnBotVisualChanged(VehicleVisualConfig visual) => CurrentVisualView = visual;
}
