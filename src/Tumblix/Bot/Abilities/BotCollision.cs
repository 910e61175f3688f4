/*
 * Lets other classes raise the checkpoint event, which does nothing while it has no subscribers.
 */
namespace Tumblix;

/// <summary>A bot's contacts.</summary>
public sealed class BotCollision(Bot bot) : RacerCollision(bot)
{
    public event Action? OnReachCheckpoint;

    public Bot BotHandler { get; } = bot;

    public void InvokeOnReachCheckpoint() => OnReachCheckpoint?.Invoke();
}
