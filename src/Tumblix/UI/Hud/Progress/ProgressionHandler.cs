namespace Tumblix;

/// <summary>A round's way to the two counters that its bars show.</summary>
public sealed class ProgressionHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public GameModeCSO CurrentGameMode => GameManager.Mode;
    public ILimitNumber StageProgress => CurrentGameMode.StageProgress;
    public ILimitNumber BoxProgress => CurrentGameMode.BoxProgress;
}
