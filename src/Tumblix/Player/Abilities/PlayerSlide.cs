namespace Tumblix;

/// <summary>The moment after a pogo landing in which the player can still be steered.</summary>
public sealed class PlayerSlide(Player player)
{
    public Player Player { get; set; } = player;
    public bool IsSliding { get; set; }
}
