namespace Tumblix;

/// <summary>A skin that the player can own.</summary>
public sealed class CharacterCSO : NonConsumableItemCSO
{
    // Lazy, so that a launch builds only the models that it shows.
    [Designer]
    internal Lazy<CharacterVisualConfig> prefab = null!;

    public CharacterVisualConfig Prefab => prefab.Value;
}
