namespace Tumblix;

/// <summary>Whether the player is on a ladder.</summary>
public sealed class PlayerClimb(Player player) : RacerAbility(player)
{
    public Player Player { get; } = player;
    public FloatingJoystick Joystick { get; } = player.Joystick;
    public bool IsClimmbing { get; set; }
}
