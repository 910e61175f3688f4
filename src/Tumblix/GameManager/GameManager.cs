using Nimbra;

namespace Tumblix;

/// <summary>Holds the mode that was chosen on the home screen for the rounds that follow.</summary>
public sealed class GameManager : SingletonMono<GameManager>
{
    [Designer]
    internal GameModeCSO gameModeCSO = null!;

    /// <summary>The mode being played.</summary>
    public static GameModeCSO Mode => Current.CurrentGameMode;

    public GameModeCSO CurrentGameMode => gameModeCSO;
    public string ModeName => gameModeCSO.DisplayName;

    public void SetCurrentGameMode(GameModeCSO mode) => gameModeCSO = mode;

    protected override void OnStart() => App.TargetFrameRate = 60;
}
