/*
 * Relays death and revival to subscribers. Raising either event leaves the dead flag alone;
 * callers change that separately through SetDead.
 */
namespace Tumblix;

/// <summary>The player's death and revival.</summary>
public sealed class PlayerDied(Player player) : RacerDied(player)
{
    public event Action? OnPlayerDied;
    public event Action? OnPlayerRevived;

    public Player Player { get; } = player;

    public void InvokeOnPlayerDied() => OnPlayerDied?.Invoke();

    public void InvokePlayerRevived() => OnPlayerRevived?.Invoke();
}
