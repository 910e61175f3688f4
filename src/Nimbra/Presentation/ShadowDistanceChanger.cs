namespace Nimbra;

/// <summary>Overrides how far shadows reach, for as long as it is enabled.</summary>
public class ShadowDistanceChanger : Behaviour
{
    [Designer]
    public float distance = 100;

    private float cachedDistance;

    protected override void OnEnable() =>
        (cachedDistance, Lighting.ShadowDistance) = (Lighting.ShadowDistance, distance);

    protected override void OnDisable()
    {
        // Whoever has changed it since has the last word.
        if (Lighting.ShadowDistance == distance)
            Lighting.ShadowDistance = cachedDistance;
    }
}
