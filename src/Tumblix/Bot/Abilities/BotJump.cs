namespace Tumblix;

/// <summary>Requests for a bot to jump; the template's jump view decides whether it can.</summary>
public sealed class BotJump(Bot bot) : RacerJump(bot)
{
    public event Action? OnBotJump;
    public event Action? OnBotHighJump;

    public Bot Bot { get; } = bot;

    /// <summary>The bot jumps by itself where the ground ahead falls away.</summary>
    public bool AutoJump { get; set; }

    public void InvokeOnBotJump() => OnBotJump?.Invoke();

    public void InvokeOnBotHighJump() => OnBotHighJump?.Invoke();
}
