/*
 * Keeps the visual handed to SetSkateboard apart from the equipped vehicle's template, which is
 * looked up through the player at each read and may be null.
 */
namespace Tumblix;

/// <summary>The vehicle that the player rides.</summary>
public sealed class PlayerVehicle(Player player) : RacerAbility(player)
{
    public event Action? OnUpdateCurrentVehicle;

    public Player Player { get; } = player;
    public VehicleVisualConfig? VehicleView { get; private set; }
    public VehicleVisualConfig? CurrentVehicle => Player.CurrentVehicle;

    public void SetSkateboard(VehicleVisualConfig visual) => VehicleView = visual;

    public void InvokeOnUpdateCurrentVehicle() => OnUpdateCurrentVehicle?.Invoke();
}
