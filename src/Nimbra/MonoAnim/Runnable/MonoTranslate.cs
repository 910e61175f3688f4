/*
 * Hands the inherited TweenAxes a getter and setter for the world or the local position, as the
 * config says.
 */
namespace Nimbra.MonoAnim;

/// <summary>Moves its object along the chosen axes.</summary>
public class MonoTranslate : AMonoTransformAnim
{
    private Vector3 prevValue;

    protected override void DoRun()
    {
        // Local in both cases, so a revert returns it to its place under the parent.
        prevValue = Transform.LocalPosition;
        if (AnimConfig.worldSpace)
            TweenAxes(() => Transform.Position, position => Transform.Position = position);
        else
            TweenAxes(() => Transform.LocalPosition, position => Transform.LocalPosition = position);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        Transform.LocalPosition = prevValue;
    }
}
