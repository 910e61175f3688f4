namespace Nimbra.MonoAnim;

/// <summary>An animation of one vector of the transform.</summary>
public abstract class AMonoTransformAnim : AMonoTweenAnim<SharedTransformConfig>
{
    /// <summary>A tween with a start value ignores "relative", so the current value is added to both ends here.</summary>
    private protected (Vector3 From, Vector3 To) Ends(Vector3 current)
    {
        var origin = AnimConfig.useFrom && tweenConfig.relative ? current : Vector3.Zero;
        return (origin + AnimConfig.from, origin + AnimConfig.target);
    }

    /// <summary>One tween for the whole vector, or one per chosen axis that leaves the other axes alone.</summary>
    private protected void TweenAxes(Func<Vector3> get, Action<Vector3> set)
    {
        var (from, to) = Ends(get());
        if (AnimConfig.axis.IsAll())
        {
            SetupTween(Tween.To(get, set, to, Duration), from);
            return;
        }

        foreach (var axis in AnimConfig.axis.Separate())
        {
            var index = BitOperations.TrailingZeroCount((int)axis);
            SetupTween(
                Tween.To(() => get()[index], value => set(get().WithElement(index, value)), to[index], Duration),
                from[index]
            );
        }
    }
}
