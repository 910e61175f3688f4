/*
 * Carries the round's UIController and looks each booster up in the current universe on every
 * access, so no booster is cached here.
 */
namespace Tumblix;

/// <summary>A round's way to the boosters.</summary>
public sealed class BoosterHandler(UIController uiController)
{
    public UIController UIController { get; } = uiController;
    public BoosterManangerCSO BoosterMananger => Universe.Current.BoosterMananger;
    public DoubleJumpBoosterCSO DoubleJumpBooster => BoosterMananger.DoubleJumpBooster;
    public ShifterBoosterCSO ShifterBooster => BoosterMananger.ShifterBooster;
    public SkipCheckpointBoosterCSO SkipCheckpointBooster => BoosterMananger.SkipCheckpointBoosterBooster;
}
