using Engine.UI;

namespace Nimbra;

/// <summary>Reads and writes a canvas group's settings as numbers, so that one fade can drive several.</summary>
public static class CanvasGroupFeatureExt
{
    private const float NoValue = -1;

    public static readonly CanvasGroupFeature[] Features = Enum.GetValues<CanvasGroupFeature>();
    public static readonly CanvasGroupFeature AllFeature = Features.Aggregate((a, b) => a | b);

    /// <summary>Whether any setting is present: one suffices.</summary>
    public static bool IsAll(this CanvasGroupFeature e) => e.Contains(AllFeature);

    /// <summary>Whether the two share a setting.</summary>
    public static bool Contains(this CanvasGroupFeature e1, CanvasGroupFeature e2) => (e1 & e2) != 0;

    public static IEnumerable<CanvasGroupFeature> Separate(this CanvasGroupFeature axis) =>
        Features.Where(feature => axis.Contains(feature));

    /// <summary>A switch reads 0 or 1. A combination, or a missing group, reads -1.</summary>
    public static float GetValue(this CanvasGroupFeature e, CanvasGroup? cg) =>
        e switch
        {
            _ when cg == null => NoValue,
            CanvasGroupFeature.Alpha => cg.Alpha,
            CanvasGroupFeature.Interactable => cg.Interactable ? 1 : 0,
            CanvasGroupFeature.BlockRaycasts => cg.BlocksRaycasts ? 1 : 0,
            CanvasGroupFeature.IgnoreParentGroups => cg.IgnoreParentGroups ? 1 : 0,
            _ => NoValue,
        };

    /// <summary>Writes a single setting; a combination changes nothing.</summary>
    public static void SetValue(this CanvasGroupFeature e, CanvasGroup? cg, float f)
    {
        if (Enum.IsDefined(e))
            e.SetValues(cg, f);
    }

    /// <summary>The alpha takes the number; the switches are on from the threshold up.</summary>
    public static void SetValues(this CanvasGroupFeature es, CanvasGroup? cg, float f, float boolFeatureThreshold = 1)
    {
        if (cg == null)
            return;
        bool on = f >= boolFeatureThreshold;
        if (es.Contains(CanvasGroupFeature.Alpha))
            cg.Alpha = f;
        if (es.Contains(CanvasGroupFeature.Interactable))
            cg.Interactable = on;
        if (es.Contains(CanvasGroupFeature.BlockRaycasts))
            cg.BlocksRaycasts = on;
        if (es.Contains(CanvasGroupFeature.IgnoreParentGroups))
            cg.IgnoreParentGroups = on;
    }
}
