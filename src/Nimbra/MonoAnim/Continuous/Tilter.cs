namespace Nimbra.MonoAnim;

/// <summary>Swings to either side like a pendulum.</summary>
public class Tilter : AContinuousAnim
{
    [Designer]
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees to each side.</summary>
    [Designer]
    public float range = 10;

    /// <summary>Degrees of phase a second: 360 is one full swing each second.</summary>
    [Designer]
    public float speed = 30;

    /// <summary>Whether the swing builds up along the ease curve at the start.</summary>
    [Designer]
    public bool easing;

    [Designer]
    public float easeTimeMult = 4;

    private Vector3 cachedEul;
    private float t;

    protected override void Begin() => (cachedEul, t) = (trans.LocalEulerAngles, 0);

    protected override void Revert() => trans.LocalEulerAngles = cachedEul;

    protected override void DoAnim()
    {
        var strength = easing ? easeCurve.Evaluate(t * easeTimeMult) : 1;
        trans.LocalEulerAngles = cachedEul + axis * (range * strength * MathF.Sin(float.DegreesToRadians(t * speed)));
        t += deltaTime * speedScale;
    }
}
