using Nimbra;

namespace Tumblix;

/// <summary>A view over one ability of a racer.</summary>
public abstract class RacerView<T> : View<T>
    where T : RacerAbility
{
    protected Racer Racer => Data.Racer;
    protected bool IsDead => Racer.Died.IsDead;

    protected void Animate(AnimationState state) => Racer.Animation.ChangeAnimationState(state);
}
