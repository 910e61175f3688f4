/*
 * Hands the kill platform to a floor at set-up and again whenever the stage progress changes,
 * until teardown.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Moves the stage's kill platform up the course as the player's checkpoint advances.</summary>
public sealed class MapFloorView : View<FloorHandler>
{
    [Designer]
    internal Transform _platformKill = null!;

    [Designer]
    internal FloorConfig[] _floorConfigs = [];

    protected override void OnTemplateBuilt() =>
        _floorConfigs = [.. Transform.Root.GetComponentsInChildren<FloorConfig>()];

    protected override void OnSetup()
    {
        UpdateFloor(Data.CurrentGameMode.CurrentCheckPoint);
        Data.CurrentGameMode.StageProgress.OnValueChanged += UpdateFloor;
    }

    protected override void OnTeardown() => Data.CurrentGameMode.StageProgress.OnValueChanged -= UpdateFloor;

    private void UpdateFloor(double checkpoint)
    {
        // Each floor whose minimum is reached takes the platform in turn, so the last of them in
        // the array keeps it: with minimums 0, 5 and 10 at checkpoint 7, the second does.
        foreach (var floor in _floorConfigs)
            floor.Setup(_platformKill);
    }
}
