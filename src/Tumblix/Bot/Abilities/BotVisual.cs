namespace Tumblix;

/// <summary>The skin that a bot wears: its template, and its copy in the scene.</summary>
public sealed class BotVisual(Bot bot, CharacterVisualConfig prefab)
{
    public event Action<CharacterVisualConfig>? OnBotVisualChanged;

    public Bot Bot { get; } = bot;
    public CharacterVisualConfig CurrentVisualPrefab { get; } = prefab;
    public CharacterVisualConfig? CurrentVisualConfig { get; private set; }

    public void InvokeOnBotVisualChanged(CharacterVisualConfig visual)
    {
        CurrentVisualConfig = visual;
        OnBotVisualChanged?.Invoke(visual);
    }
}
