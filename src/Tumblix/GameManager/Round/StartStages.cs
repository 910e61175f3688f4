using Nimbra;

namespace Tumblix;

/// <summary>Starts the mode's current stage as it stands.</summary>
public sealed class StartStage_NormalSO : StartStage_GameModeSO
{
    public override void CreateGame() => SpawnGameMode();
}

/// <summary>Starts the stage that the fall race has come to.</summary>
public sealed class StartStage_FallRaceSO : StartStage_GameModeSO
{
    public override void CreateGame()
    {
        ((EndStage_FallRaceCSO)gameModeCSO.EndStage).SetupStage();
        SpawnGameMode();
    }
}

/// <summary>Starts the glass bridge that the player has come to.</summary>
public sealed class StartStage_GlassBridgeCSO : StartStage_GameModeSO
{
    public override void CreateGame()
    {
        ((EndStage_GlassBridgeCSO)gameModeCSO.EndStage).SetupStage();
        SpawnGameMode();
    }
}

/// <summary>Lets the player pick a lava arena, then starts it.</summary>
public sealed class StartStage_LavaSO : StartStage_GameModeSO
{
    public override void CreateGame() =>
        PopupManager.Current.ShowImmediately<SelectMapPopup>()!.OnNextHide(SpawnGameMode);
}

/// <summary>Starts a round on pogo sticks.</summary>
public sealed class StartStage_PogoSO : StartStage_GameModeSO
{
    protected override VehicleManagerCSO Vehicles => Universe.Current.PogoVehicle;

    public override void CreateGame() => SpawnGameMode();
}

/// <summary>Starts a round on skateboards.</summary>
public sealed class StartStage_SkateboardSO : StartStage_GameModeSO
{
    protected override VehicleManagerCSO Vehicles => Universe.Current.SkateboardVehicle;

    public override void CreateGame() => SpawnGameMode();
}
