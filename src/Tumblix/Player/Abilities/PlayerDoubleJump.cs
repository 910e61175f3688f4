namespace Tumblix;

/// <summary>The one jump in mid-air that the double-jump booster allows between two landings.</summary>
public sealed class PlayerDoubleJump(Player player) : RacerAbility(player)
{
    /// <summary>Air jumps left.</summary>
    private int jumpCount = 1;

    public Player Player { get; } = player;
    public bool CanDoubleJump { get; private set; }
    public UIController UIController => Player.Controller.UIController;

    /// <summary>Kept, so that a view can still unsubscribe when the universe has been torn down before it.</summary>
    public DoubleJumpBoosterCSO DoubleJumpBooster => field ??= UIController.BoosterHandler.DoubleJumpBooster;

    public void SetCanDoubleJump(bool canDoubleJump) => CanDoubleJump = canDoubleJump;

    public bool TrySpendAirJump()
    {
        if (!CanDoubleJump || jumpCount == 0)
            return false;
        jumpCount--;
        return true;
    }

    public void RestoreAirJump() => jumpCount = 1;
}
