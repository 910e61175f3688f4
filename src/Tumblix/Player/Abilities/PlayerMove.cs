/*
 * Looks the stick up through the player at each read, keeping no copy.
 */
namespace Tumblix;

/// <summary>The player's steering.</summary>
public sealed class PlayerMove(Player player) : RacerMove(player)
{
    public Player Player { get; } = player;
    public FloatingJoystick Joystick => Player.Joystick;
}
