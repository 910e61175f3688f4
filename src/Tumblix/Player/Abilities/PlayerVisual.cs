namespace Tumblix;

/// <summary>The skin that the player wears.</summary>
public sealed class PlayerVisual(Player player)
{
    public event Action<CharacterVisualConfig>? OnPlayerVisualChanged;
    public event Action? OnUpdateCurrentVisual;

    public Player Player { get; } = player;
    public CharacterVisualConfig CurrentVisualConfig { get; private set; } = null!;
    public SkinManagerCSO SkinManagerCSO => Universe.Current.SkinManager;
    public CharacterCSO CurrentCharacter => SkinManagerCSO.CurrentCharacter;

    public void InvokeOnPlayerVisualChanged(CharacterVisualConfig visual)
    {
        CurrentVisualConfig = visual;
        OnPlayerVisualChanged?.Invoke(visual);
    }

    /// <summary>
    /// Asks for the equipped skin to be put on. The shifter's form stays until the shifter itself asks.
    /// </summary>
    public void InvokeUpdateCurrentVisual()
    {
        if (Player.Shift.OnShifting)
            return;
        CurrentVisualConfig = CurrentCharacter.Prefab;
        OnUpdateCurrentVisual?.Invoke();
    }
}
