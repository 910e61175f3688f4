/*
 * Each step adds scaled time to a running total, turns that into a share of the way that rises to
 * 1 and falls again, and places the target by it. The position is worked out from the pose saved
 * on enabling, not from the last step, so errors don't pile up and disabling can restore it.
 */
namespace Nimbra.MonoAnim;

/// <summary>Goes to an offset and back, for ever.</summary>
public class Mover : AContinuousAnim
{
    public enum TimeMode
    {
        SpeedBased,
        TimeBased,
    }

    public enum SpeedSpace
    {
        Local,
        World,
    }

    [Designer]
    public Vector3 targetOffset = Vector3.UnitY;

    [Designer]
    public TimeMode timeMode;

    [Designer]
    public SpeedSpace speedSpace = SpeedSpace.World;

    [Designer]
    public float speed = 4;

    /// <summary>Seconds for one way, when it goes by time.</summary>
    [Designer]
    public float time = 1;

    private Vector3 cachedPos;
    private float _t;

    /// <summary>Where the offset leads from the current position.</summary>
    public Vector3 TargetWorldPos
    {
        get => trans.Parent?.TransformPoint(trans.LocalPosition + targetOffset) ?? trans.LocalPosition + targetOffset;
        set => targetOffset = (trans.Parent?.InverseTransformPoint(value) ?? value) - trans.LocalPosition;
    }

    private float Distance =>
        (speedSpace == SpeedSpace.World ? trans.TransformVector(targetOffset) : targetOffset).Length();

    protected override void Begin() => (cachedPos, _t) = (trans.LocalPosition, 0);

    protected override void Revert() => trans.LocalPosition = cachedPos;

    protected override void DoAnim()
    {
        _t += deltaTime * speedScale;
        var share = timeMode switch
        {
            TimeMode.SpeedBased => ShareOfWay(_t * speed, Distance),
            TimeMode.TimeBased => ShareOfWay(_t, time),
            _ => 0,
        };
        trans.LocalPosition = cachedPos + targetOffset * easeCurve.Evaluate(share);
    }

    /// <summary>
    /// A speed of 4 over a way of 2 has travelled 3 after 0.75 s, which ping-pongs to 1: a share of
    /// 0.5, on the way back. A zero way gives 0 instead of a division by zero.
    /// </summary>
    private static float ShareOfWay(float travelled, float way) => way == 0 ? 0 : Scalar.PingPong(travelled, way) / way;
}
