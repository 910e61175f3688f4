/*
 * Enabling saves the angles and starts one sequence of a relative turn and a rest; it carries the
 * tween id, by which the base class scales its speed and kills it.
 */
namespace Nimbra.MonoAnim;

/// <summary>Turns by an angle, rests, and turns on from there.</summary>
public class Roller : AContinuousAnim
{
    [Designer]
    public Vector3 angle = new(0, 0, 360);

    [Designer]
    public float singleDuration = 1;

    [Designer]
    public float interval = 1;

    [Designer]
    public int loopCount = -1;

    [Designer]
    public Ease ease = Ease.OutQuad;

    private Vector3 cachedEul;

    protected override void Begin()
    {
        cachedEul = trans.LocalEulerAngles;
        // Incremental loops add up: with 90 degrees, the second turn goes from 90 to 180.
        Tween
            .Sequence()
            .Append(trans.TweenLocalRotate(angle, singleDuration).SetRelative().SetEase(ease))
            .AppendInterval(interval)
            .SetLoops(loopCount, LoopKind.Incremental)
            .SetUnscaled(realtime)
            .SetId(tweenID);
    }

    protected override void Revert() => trans.LocalEulerAngles = cachedEul;
}
