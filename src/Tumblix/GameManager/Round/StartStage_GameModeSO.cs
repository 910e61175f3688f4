namespace Tumblix;

/// <summary>How a mode starts a round.</summary>
public abstract class StartStage_GameModeSO : Asset
{
    [Designer]
    internal string BGM = "";

    protected static GameModeCSO gameModeCSO => GameManager.Mode;

    /// <summary>The catalogue that the round's racers ride from; none on foot.</summary>
    protected virtual VehicleManagerCSO? Vehicles => null;

    /// <summary>Called once for each load of the gameplay scene.</summary>
    public abstract void CreateGame();

    /// <summary>Builds the current stage, with everything that races in it.</summary>
    public virtual void SpawnGameMode()
    {
        gameModeCSO.EndStage.BeginRound();
        var view = gameModeCSO.CurrentStage.Prefab.Instantiate();
        var skins = Universe.Current.SkinManager;
        view.Setup(new GamePlayController(view.MoveControlJoystick, view.CameraControlJoyStick, skins, Vehicles));
        AudioManager.Current.PlayMusic(BGM);
        Log.Info($"Round started: {gameModeCSO.DisplayName}");
    }
}
