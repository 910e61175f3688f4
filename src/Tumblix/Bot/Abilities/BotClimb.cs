/*
 * Holds a bot's climbing flag and relays two events; raising either leaves the flag as it is, for
 * callers to set.
 */
namespace Tumblix;

/// <summary>Whether a bot is on a ladder.</summary>
public sealed class BotClimb(Bot bot) : RacerAbility(bot)
{
    public event Action? OnStartClimb;
    public event Action? OnEndClimb;

    public Bot Bot { get; } = bot;
    public bool IsClimmbing { get; set; }

    public void InvokeOnStartClimb() => OnStartClimb?.Invoke();

    public void InvokeOnEndClimb() => OnEndClimb?.Invoke();
}
