/*
 * Exposes layer weights as properties that either write to the animator directly or start a tween
 * towards the value. The tweening setters go through TweenWeight, whose steps write back through
 * SetWeight. The getters read the animator's present weight, not the target of a tween. A new
 * tween for a layer first ends this component's earlier one for it.
 */
namespace Nimbra;

/// <summary>Sets or tweens the weights of animator layers 0 to 4 from designer-wired events.</summary>
public class AnimatorLayerWeight : Behaviour
{
    [Designer]
    public float defaultWeightTweenDuration = 0.25f;

    private Animator? _animator;

    public Animator? Animator => this.AutoGetAndCache(ref _animator, includeInactive: true);

    public float Weight_0
    {
        get => GetWeight(0);
        set => SetWeight(0, value);
    }

    public float Weight_1
    {
        get => GetWeight(1);
        set => SetWeight(1, value);
    }

    public float Weight_2
    {
        get => GetWeight(2);
        set => SetWeight(2, value);
    }

    public float Weight_3
    {
        get => GetWeight(3);
        set => SetWeight(3, value);
    }

    public float Weight_4
    {
        get => GetWeight(4);
        set => SetWeight(4, value);
    }

    public float Weight_0_Tween
    {
        get => GetWeight(0);
        set => TweenWeight(0, value);
    }

    public float Weight_1_Tween
    {
        get => GetWeight(1);
        set => TweenWeight(1, value);
    }

    public float Weight_2_Tween
    {
        get => GetWeight(2);
        set => TweenWeight(2, value);
    }

    public float Weight_3_Tween
    {
        get => GetWeight(3);
        set => TweenWeight(3, value);
    }

    public float Weight_4_Tween
    {
        get => GetWeight(4);
        set => TweenWeight(4, value);
    }

    /// <summary>
    /// True for a weight above 0, so while a switch to false fades from 1 it still reads true at
    /// 0.3 and turns false only at 0.
    /// </summary>
    public bool Weight_0_Tween_Switch
    {
        get => GetWeight(0) > 0;
        set => TweenWeight(0, value ? 1 : 0);
    }

    public bool Weight_1_Tween_Switch
    {
        get => GetWeight(1) > 0;
        set => TweenWeight(1, value ? 1 : 0);
    }

    public bool Weight_2_Tween_Switch
    {
        get => GetWeight(2) > 0;
        set => TweenWeight(2, value ? 1 : 0);
    }

    public bool Weight_3_Tween_Switch
    {
        get => GetWeight(3) > 0;
        set => TweenWeight(3, value ? 1 : 0);
    }

    public bool Weight_4_Tween_Switch
    {
        get => GetWeight(4) > 0;
        set => TweenWeight(4, value ? 1 : 0);
    }

    /// <summary>
    /// A result of 0 stands for a missing animator as well as for a layer without weight.
    /// </summary>
    public float GetWeight(int layer) => Animator?.GetLayerWeight(layer) ?? 0;

    /// <summary>At once; a running tween of the layer is not stopped and overwrites it on its next step.</summary>
    public void SetWeight(int layer, float weight) => Animator?.SetLayerWeight(layer, weight);

    public Tween? TweenWeight(int layer, float weight, float? duration = null)
    {
        // Tuples compare by value, so the same component and layer give an equal id on the next
        // call, while other layers keep their own tweens running.
        var id = (this, layer);
        // Comes before the animator check, so a tween in progress is ended even when null is
        // returned.
        Tween.KillById(id);
        if (Animator is not { } animator)
            return null;
        return Tween
            .To(
                () => animator.GetLayerWeight(layer),
                value => SetWeight(layer, value),
                weight,
                duration ?? defaultWeightTweenDuration
            )
            .SetEase(Ease.Linear)
            .SetId(id)
            .SetLink(SceneObject);
    }
}
