namespace Tumblix.Content;

/// <summary>A place that a stage can be set in: its colours, its sky and what grows there.</summary>
internal sealed class Theme
{
    public required string Name { get; init; }
    public required FloorPalette Floor { get; init; }

    /// <summary>A flat motif, less than 1 across, that is strewn over the safe floors.</summary>
    /// <remarks>Made when a floor first asks for it: the themes are listed at boot, long before a floor is laid.</remarks>
    public Func<Model> Inlay { get; init; } = () => Model.Empty;

    public required Sky Sky { get; init; }
    public required Terrain Terrain { get; init; }

    /// <summary>The colours of a cloud's top and of its underside.</summary>
    public required (Color Lit, Color Shade) Cloud { get; init; }

    /// <summary>Trees and their like, about 4 high and 3 across, on a trunk of radius 0.3.</summary>
    public required IReadOnlyList<Prop> Trees { get; init; }

    /// <summary>Flowers, stones and their like, about 1 across and less than 1 high.</summary>
    public required IReadOnlyList<Prop> Plants { get; init; }

    /// <summary>Buildings and wonders, up to 12 high and facing -z, each of which gets an island to itself.</summary>
    public required IReadOnlyList<Prop> Landmarks { get; init; }

    /// <summary>Things that hang in the air.</summary>
    public required IReadOnlyList<Prop> Floaters { get; init; }

    /// <summary>The shapes on the horizon, modelled with a radius of 1.</summary>
    public required IReadOnlyList<Prop> Peaks { get; init; }

    /// <summary>The sun, moon or stars, modelled round the eye.</summary>
    public Prop? Heavens { get; init; }

    public bool HasRainbows { get; init; }
    public Weather? Weather { get; init; }

    public Landscape Landscape => field ??= new(this);

    /// <summary>The props that scenery is made of, leaving out those that are only ever part of another.</summary>
    public IEnumerable<Prop> Scenery =>
        [
            .. Landscape.Landmarks,
            .. Landscape.Islets,
            .. Landscape.Outliers,
            .. Landscape.Puffs,
            .. Landscape.Banks,
            Landscape.FarClouds,
            .. Floaters,
            .. Peaks,
        ];
}
