/*
 * Relays a bot's death and revival to subscribers; the two methods only raise events and record
 * nothing.
 */
namespace Tumblix;

/// <summary>A bot's death and revival.</summary>
public sealed class BotDied(Bot bot) : RacerDied(bot)
{
    public event Action? OnBotDied;
    public event Action? OnBotRevived;

    public Bot Bot { get; } = bot;

    public void InvokeOnBotDied() => OnBotDied?.Invoke();

    public void InvokeBotRevived() => OnBotRevived?.Invoke();
}
