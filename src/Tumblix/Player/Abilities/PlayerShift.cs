namespace Tumblix;

/// <summary>The shifter booster's hold on the player: another form, and stronger jumps.</summary>
public sealed class PlayerShift(Player player)
{
    public Player Player { get; } = player;
    public bool OnShifting { get; set; }
    public UIController UIController => Player.Controller.UIController;

    /// <summary>Kept, so that a view can still unsubscribe when the universe has been torn down before it.</summary>
    public ShifterBoosterCSO ShifterBooster => field ??= UIController.BoosterHandler.ShifterBooster;

    /// <summary>What jump forces are multiplied by. A second shifter during the first does not compound it.</summary>
    public float JumpFactor => OnShifting ? Feel.Shifted.JumpFactor : 1;
}
