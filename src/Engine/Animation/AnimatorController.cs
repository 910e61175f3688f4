namespace Engine;

/// <summary>The states that an <see cref="Animator"/> can be in, on its base layer and up to four layers above it.</summary>
public sealed class AnimatorController : Asset
{
    public const int MostLayers = 5;

    /// <summary>The base layer's states. It begins in the first.</summary>
    [field: Designer]
    public IReadOnlyList<AnimatorState> States { get; init; } = [];

    /// <summary>Layers 1 and up; those beyond the fourth are left out.</summary>
    [field: Designer]
    public IReadOnlyList<AnimatorLayer> UpperLayers { get; init; } = [];

    public int LayerCount => 1 + Math.Min(UpperLayers.Count, MostLayers - 1);

    public IReadOnlyList<AnimatorState> StatesOf(int layer) =>
        layer == 0 ? States
        : layer < LayerCount ? UpperLayers[layer - 1].States
        : [];

    public AnimatorState? Find(string name) => Find(name, 0);

    public AnimatorState? Find(string name, int layer)
    {
        var states = StatesOf(layer);
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name)
                return states[i];
        return null;
    }

    public AnimatorState? Find(int hash, int layer)
    {
        var states = StatesOf(layer);
        for (var i = 0; i < states.Count; i++)
            if (states[i].ShortNameHash == hash)
                return states[i];
        return null;
    }
}
