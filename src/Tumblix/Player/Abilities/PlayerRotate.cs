namespace Tumblix;

/// <summary>The stick that turns the player.</summary>
public sealed class PlayerRotate(Player player)
{
    public Player Player { get; } = player;
    public FloatingJoystick Joystick { get; } = player.Joystick;
}
