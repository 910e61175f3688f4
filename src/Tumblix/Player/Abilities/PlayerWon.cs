namespace Tumblix;

/// <summary>The player's ability to finish a stage.</summary>
public sealed class PlayerWon(Player player) : RacerAbility(player)
{
    public Player Player { get; } = player;
}
