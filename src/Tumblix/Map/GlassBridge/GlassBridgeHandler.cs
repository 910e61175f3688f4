namespace Tumblix;

/// <summary>Where the glass bridge ends.</summary>
public sealed class GlassBridgeHandler(MapController owner) : MapHandler(owner)
{
    public Transform FinishTransform { get; set; } = null!;
}
