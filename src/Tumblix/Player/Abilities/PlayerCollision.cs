/*
 * Ties the racer's contact data to its player, adding nothing else.
 */
namespace Tumblix;

/// <summary>The player's contacts.</summary>
public sealed class PlayerCollision(Player player) : RacerCollision(player)
{
    public Player PlayerHandler { get; } = player;
}
