/*
 * Turns the target a little further each step: 90 degrees a second over 0.02 s at scale 1 adds 1.8
 * degrees. The angles saved on enabling return on disabling.
 */
namespace Nimbra.MonoAnim;

/// <summary>Turns steadily about an axis.</summary>
public class Spinner : AContinuousAnim
{
    [Designer]
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    [Designer]
    public float speed = 90;

    [Designer]
    public Space space = Space.Self;

    private Vector3 cachedEul;

    protected override void Begin() => cachedEul = trans.LocalEulerAngles;

    protected override void Revert() => trans.LocalEulerAngles = cachedEul;

    protected override void DoAnim() => trans.Rotate(axis, speed * deltaTime * speedScale, space);
}
