namespace Tumblix.Content;

/// <summary>A place that a stage can be set in: its colours, its sky and what grows there.</summary>
internal sealed class Theme
{
    public required string Name { get; init; }
    public required FloorPalette Floor { get; init; }
    public required Sky Sky { get; init; }

    /// <summary>Trees and their like, about 4 high and 3 across, on a trunk of radius 0.3.</summary>
    public required IReadOnlyList<Prop> Trees { get; init; }

    /// <summary>Flowers, stones and their like, about 1 across and less than 1 high.</summary>
    public required IReadOnlyList<Prop> Plants { get; init; }
}
