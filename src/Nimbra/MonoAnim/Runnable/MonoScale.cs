/*
 * Saves the local scale, then has the inherited TweenAxes drive it through a getter and a setter;
 * reverting writes the saved scale back.
 */
namespace Nimbra.MonoAnim;

/// <summary>Scales its object along the chosen axes.</summary>
public class MonoScale : AMonoTransformAnim
{
    private Vector3 prevValue;

    protected override void DoRun()
    {
        prevValue = Transform.LocalScale;
        TweenAxes(() => Transform.LocalScale, scale => Transform.LocalScale = scale);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        Transform.LocalScale = prevValue;
    }
}
