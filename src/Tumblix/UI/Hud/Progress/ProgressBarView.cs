/*
 * Keeps a fill image in step with a counter. A change of either the value or the maximum leads to
 * the same handler, which starts a new glide and reports the view's values as changed; set-up
 * calls it once for the counter's present state.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A bar that glides to a counter's progress whenever the counter changes.</summary>
public abstract class ProgressBarView : View<ILimitNumber>
{
    private const float GlideSeconds = 0.5f;

    /// <summary>
    /// Reads as 0 while no counter is bound.
    /// </summary>
    public float Progress => (float)(Data?.Progress ?? 0);

    protected abstract Image Fill { get; }

    protected override void OnSetup()
    {
        Data.OnValueChanged += Data_OnValueChanged;
        Data.OnMaxValueChanged += Data_OnValueChanged;
        Data_OnValueChanged(Data.Value);
    }

    protected override void OnTeardown()
    {
        Data.OnValueChanged -= Data_OnValueChanged;
        Data.OnMaxValueChanged -= Data_OnValueChanged;
    }

    protected virtual void Data_OnValueChanged(double value)
    {
        // Ends a glide still under way, so that two tweens never pull the fill to different
        // targets.
        Tween.KillByTarget(Fill);
        Fill.TweenFill(Progress, GlideSeconds);
        TriggerChangedAll();
    }
}
