namespace Nimbra;

/// <summary>A box of light that fades in by the square of the depth over its border.</summary>
public sealed class VolLightBox : AVolLight
{
    [Designer]
    public Bounds localBounds = new(Vector3.Zero, new Vector3(5));

    public override float GetValue(Vector3 pos)
    {
        var p = ToLocal(pos);
        if (!localBounds.Contains(p))
            return 0;
        if (softness <= 0)
            return 1;
        var d = localBounds.InsideDistance(p);
        return Clamp(d * d / softness / softness);
    }

    public override Bounds GetLocalBounds() => localBounds;
}
