namespace Nimbra;

/// <summary>A shape of light, in its object's local space, that fades out over its border.</summary>
public abstract class AVolLight : Behaviour
{
    /// <summary>The width of the fading border.</summary>
    [Designer]
    public float softness = 0.25f;

    /// <summary>The intensity at a world point, from 0 to 1.</summary>
    public abstract float GetValue(Vector3 pos);

    public abstract Bounds GetLocalBounds();

    public Bounds GetWorldBounds() => GetLocalBounds().ToEnvelopedWorld(Transform);

    /// <summary>Below 0 gives 0, above 1 gives 1.</summary>
    protected static float Clamp(float value) => value < 0 ? 0 : MathF.Min(value, 1);

    protected Vector3 ToLocal(Vector3 pos) => Transform.InverseTransformPoint(pos);
}
