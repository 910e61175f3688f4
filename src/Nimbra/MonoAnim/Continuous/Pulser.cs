namespace Nimbra.MonoAnim;

/// <summary>Swells and shrinks again, for ever.</summary>
public class Pulser : AContinuousAnim
{
    /// <summary>Added to the scale at the height of a pulse.</summary>
    [Designer]
    public Vector3 scale = new(0.15f);

    /// <summary>Seconds for a whole pulse.</summary>
    [Designer]
    public float time = 0.8f;

    private Vector3 cachedScale;
    private float t;

    protected override void Begin() => (cachedScale, t) = (trans.LocalScale, 0);

    protected override void Revert() => trans.LocalScale = cachedScale;

    protected override void DoAnim()
    {
        var swell = time == 0 ? 0 : Scalar.Clamp01(easeCurve.Evaluate(Scalar.PingPong(2 * t / time, 1)));
        trans.LocalScale = cachedScale + scale * swell;
        t += deltaTime * speedScale;
    }
}
