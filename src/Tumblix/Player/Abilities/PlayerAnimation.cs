namespace Tumblix;

/// <summary>The player's animation state.</summary>
public sealed class PlayerAnimation(Player player) : RacerAnimation(player)
{
    public Player Player { get; } = player;
}
