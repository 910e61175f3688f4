/*
 * Turns assignments to properties into calls on an animator, one property per layer and way of
 * switching, so that a single string or int value can drive a layer. The plain setters end in
 * SetState, which plays the state directly, and the Crossfade ones in Crossfade, which blends over
 * defaultCrossfadeDuration. The int getters read the animator through GetState, not the value last
 * assigned. Without an animator the calls do nothing and the getters give 0.
 */
namespace Nimbra;

/// <summary>Plays or cross-fades animator states on layers 0 to 3 from designer-wired events.</summary>
public class AnimatorLayerState : Behaviour
{
    [Designer]
    public float defaultCrossfadeDuration = 0.25f;

    private Animator? _animator;

    public Animator? Animator => this.AutoGetAndCache(ref _animator, includeInactive: true);

    public string State_0
    {
        set => SetState(0, value);
    }

    public string State_1
    {
        set => SetState(1, value);
    }

    public string State_2
    {
        set => SetState(2, value);
    }

    public string State_3
    {
        set => SetState(3, value);
    }

    public string State_0_Crossfade
    {
        set => Crossfade(0, value);
    }

    public string State_1_Crossfade
    {
        set => Crossfade(1, value);
    }

    public string State_2_Crossfade
    {
        set => Crossfade(2, value);
    }

    public string State_3_Crossfade
    {
        set => Crossfade(3, value);
    }

    public int State_0_Int
    {
        get => GetState(0);
        set => SetState(0, value);
    }

    public int State_1_Int
    {
        get => GetState(1);
        set => SetState(1, value);
    }

    public int State_2_Int
    {
        get => GetState(2);
        set => SetState(2, value);
    }

    public int State_3_Int
    {
        get => GetState(3);
        set => SetState(3, value);
    }

    /// <summary>
    /// Reads the same current-state hash as State_0_Int; the two differ only in how a written hash
    /// is reached.
    /// </summary>
    public int State_0_Int_Crossfade
    {
        get => GetState(0);
        set => Crossfade(0, value);
    }

    public int State_1_Int_Crossfade
    {
        get => GetState(1);
        set => Crossfade(1, value);
    }

    public int State_2_Int_Crossfade
    {
        get => GetState(2);
        set => Crossfade(2, value);
    }

    public int State_3_Int_Crossfade
    {
        get => GetState(3);
        set => Crossfade(3, value);
    }

    public void SetState(int layer, string state) => Animator?.Play(state, layer);

    public void SetState(int layer, int hash) => Animator?.Play(hash, layer);

    /// <summary>Over a fixed time in seconds, not a share of the state's length.</summary>
    public void Crossfade(int layer, string state, float? duration = null) =>
        Animator?.CrossFadeInSeconds(state, duration ?? defaultCrossfadeDuration, layer);

    /// <summary>
    /// Only a null duration falls back to the default, so an explicit 0 is passed on as 0.
    /// </summary>
    public void Crossfade(int layer, int hash, float? duration = null) =>
        Animator?.CrossFadeInSeconds(hash, duration ?? defaultCrossfadeDuration, layer);

    /// <summary>The short-name hash of the layer's current state.</summary>
    public int GetState(int layer) => Animator?.GetCurrentStateInfo(layer).ShortNameHash ?? 0;
}
