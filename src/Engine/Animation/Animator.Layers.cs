namespace Engine;

public sealed partial class Animator
{
    public int LayerCount => _controller?.LayerCount ?? 1;

    /// <summary>Plays a state at once: on the layer given, or on the first layer that has it when the layer is -1.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0)
    {
        if (Find(state, layer) is var (found, at))
            Enter(_layers[at], found, fadeSeconds: 0, normalizedTime);
    }

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0)
    {
        if (Find(stateHash, layer) is var (found, at))
            Enter(_layers[at], found, fadeSeconds: 0, normalizedTime);
    }

    /// <summary>The fade's length is a fraction of the new state's. Asking for the current loop again changes nothing.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = -1)
    {
        if (Find(state, layer) is var (found, at))
            FadeTo(_layers[at], found, normalizedDuration * found.Clip.Length);
    }

    public void CrossFadeInSeconds(string state, float seconds, int layer = -1)
    {
        if (Find(state, layer) is var (found, at))
            FadeTo(_layers[at], found, seconds);
    }

    public void CrossFadeInSeconds(int stateHash, float seconds, int layer = -1)
    {
        if (Find(stateHash, layer) is var (found, at))
            FadeTo(_layers[at], found, seconds);
    }

    /// <summary>Of a layer that the controller lacks: 0.</summary>
    public float GetLayerWeight(int layer) => IsLayer(layer) ? _layers[layer].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (!IsLayer(layer))
            Log.Warning($"The animator has no layer {layer}.", this);
        else if (float.IsFinite(weight))
            _layers[layer].Weight = Math.Clamp(weight, 0, 1);
        else
            Log.Error($"Refused the layer weight {weight} for '{Name}': it is not finite.", this);
    }

    /// <summary>While a fade runs, the state being left; otherwise the state being played.</summary>
    public StateInfo GetCurrentStateInfo(int layer) => IsLayer(layer) ? _layers[layer].Current : StateInfo.None;

    /// <summary>The state that a running fade leads to; none when no fade runs.</summary>
    public StateInfo GetNextStateInfo(int layer) => IsLayer(layer) ? _layers[layer].Next : StateInfo.None;

    public bool IsInTransition(int layer) => IsLayer(layer) && _layers[layer].IsFading;

    private bool IsLayer(int layer)
    {
        MatchLayers();
        return layer >= 0 && layer < _layers.Count;
    }

    private (AnimatorState, int)? Find(string name, int layer) => Find(Animator.Hash(name), layer, name);

    private (AnimatorState, int)? Find(int hash, int layer, string? name = null)
    {
        MatchLayers();
        if (_controller is not null)
            for (var at = Math.Max(layer, 0); at < _layers.Count && (layer < 0 || at == layer); at++)
                if (_controller.Find(hash, at) is { } state && (name is null || state.Name == name))
                    return (state, at);
        Log.Warning(
            $"The animator has no state '{name ?? hash.ToString()}'{(layer >= 0 ? $" on layer {layer}" : "")}.",
            this
        );
        return null;
    }
}
