namespace Tumblix;

/// <summary>A skin that the player can own.</summary>
public sealed class CharacterCSO : NonConsumableItemCSO
{
    [Designer]
    internal CharacterVisualConfig prefab = null!;

    public CharacterVisualConfig Prefab => Template.Complete(prefab);
}
