namespace Tumblix;

/// <summary>A bot's animation state.</summary>
public sealed class BotAnimation(Bot bot) : RacerAnimation(bot)
{
    public Bot Bot { get; } = bot;
}
