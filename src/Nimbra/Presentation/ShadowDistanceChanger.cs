namespace Nimbra;

/// <summary>Overrides how far shadows reach, for as long as it is enabled.</summary>
public class ShadowDistanceChanger : Behaviour
{
    [Designer]
    public float distance = 100;

    private float _cachedDistance;

    protected override void OnEnable() =>
        (_cachedDistance, Lighting.ShadowDistance) = (Lighting.ShadowDistance, distance);

    protected override void OnDisable()
    {
        // Whoever has changed it since has the last word.
        if (Lighting.ShadowDistance == distance)
            Lighting.ShadowDistance = _cachedDistance;
    }
}
