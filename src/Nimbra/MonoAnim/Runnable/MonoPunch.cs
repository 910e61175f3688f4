/*
 * A run saves the pose, then starts a separate punch tween for each property chosen in the config,
 * so several can swing at once. Reverting lets the base class go first and then restores the
 * chosen properties.
 */
namespace Nimbra.MonoAnim;

/// <summary>Knocks its object's position, rotation or scale and lets it swing back.</summary>
public class MonoPunch : AMonoTweenAnim<PunchConfig>
{
    private Vector3 prevPosition;
    private Vector3 prevEuler;
    private Vector3 prevScale;

    protected override void DoRun()
    {
        // All three values are read before any punch starts, whether chosen or not.
        var config = AnimConfig;
        (prevPosition, prevEuler, prevScale) = (
            Transform.LocalPosition,
            Transform.LocalEulerAngles,
            Transform.LocalScale
        );
        if (Punches(TransformProperty.Position))
            SetupTween(
                Transform.TweenPunchPosition(config.amountPosition, Duration, config.vibrato, config.elasticity)
            );
        if (Punches(TransformProperty.Rotation))
            SetupTween(
                Transform.TweenPunchRotation(config.amountRotation, Duration, config.vibrato, config.elasticity)
            );
        if (Punches(TransformProperty.Scale))
            SetupTween(Transform.TweenPunchScale(config.amountScale, Duration, config.vibrato, config.elasticity));
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        // A property that isn't chosen is left alone, so a scale changed elsewhere during a
        // position punch survives the revert.
        if (Punches(TransformProperty.Position))
            Transform.LocalPosition = prevPosition;
        if (Punches(TransformProperty.Rotation))
            Transform.LocalEulerAngles = prevEuler;
        if (Punches(TransformProperty.Scale))
            Transform.LocalScale = prevScale;
    }

    /// <summary>
    /// Asked by both run and revert, so the choice must stay the same between them for the same
    /// properties to be restored.
    /// </summary>
    private bool Punches(TransformProperty property) => AnimConfig.transformProperty.Contains(property);
}
