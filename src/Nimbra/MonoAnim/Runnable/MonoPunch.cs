namespace Nimbra.MonoAnim;

/// <summary>Knocks its object's position, rotation or scale and lets it swing back.</summary>
public class MonoPunch : AMonoTweenAnim<PunchConfig>
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _previous;

    protected override void DoRun()
    {
        var config = AnimConfig;
        _previous = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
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
        if (Punches(TransformProperty.Position))
            Transform.LocalPosition = _previous.Position;
        if (Punches(TransformProperty.Rotation))
            Transform.LocalRotation = _previous.Rotation;
        if (Punches(TransformProperty.Scale))
            Transform.LocalScale = _previous.Scale;
    }

    private bool Punches(TransformProperty property) => AnimConfig.transformProperty.Contains(property);
}
