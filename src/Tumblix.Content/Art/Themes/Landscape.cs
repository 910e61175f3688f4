/*
 * Composes a theme's large scenery: islands with trees and plants, landmark grounds with a
 * waterfall, clouds and a rainbow. The properties hold props that each carry a function for their
 * model, and the static methods put the model together when that function is called. The variant
 * number decides how the props of one list differ, and Planted sets the trees and plants on all
 * the islands.
 */
namespace Tumblix.Content;

/// <summary>The large props that are put together from a theme's colours and its small ones.</summary>
internal sealed class Landscape(Theme theme)
{
    private const float IsletRadius = 5;
    private const float LandmarkRadius = 9;

    /// <summary>Small islands with trees and plants, to be seen from close by.</summary>
    public IReadOnlyList<Prop> Islets { get; } = Variants(3, variant => new(() => Islet(theme, variant)));

    /// <summary>Plainer ones, for the distance.</summary>
    public IReadOnlyList<Prop> Outliers { get; } = Variants(2, variant => new(() => Outlier(theme, variant)));

    public IReadOnlyList<Prop> Landmarks { get; } = Variants(theme.Landmarks.Count, variant => Grounds(theme, variant));

    public IReadOnlyList<Prop> Puffs { get; } =
        Variants(2, variant => new(() => Clouds.Puff(theme.Cloud, variant)) { Material = Clouds.Vapour });

    public IReadOnlyList<Prop> Banks { get; } =
        Variants(2, variant => new(() => Clouds.Bank(theme, variant)) { Material = Clouds.Vapour });

    public Prop Rainbow { get; } = new(() => Clouds.Rainbow(theme.Cloud)) { Material = Clouds.Vapour };

    public Prop FarClouds { get; } = new(() => Backdrop.FarClouds(theme));

    private static Prop[] Variants(int count, Func<int, Prop> variant) =>
        [.. Enumerable.Range(0, count).Select(variant)];

    private static Model Islet(Theme theme, int variant)
    {
        // Seeded by the variant, so building an islet again scatters its trees and plants the same
        // way.
        var random = new RandomSource(variant);
        // Five things grow on an islet: variant 1 has one tree at scale 1.4 and four plants, the
        // others two trees at 1.2 and 0.85 and three plants.
        var trees = variant == 1 ? 1 : 2;
        return Model.Of(
            Islands.Island(theme.Terrain, variant).Scaled(IsletRadius),
            Model.Many(
                trees,
                i => Standing(theme.Trees, variant + 2 * i, 170 * i, 1.9f, (trees == 1 ? 1.4f : 1.2f) - 0.35f * i)
            ),
            Model.Many(5 - trees, i => Standing(theme.Plants, variant + i, 75 + 100 * i, 3.1f, 1.3f))
        );

        Model Standing(IReadOnlyList<Prop> kinds, int kind, float bearing, float distance, float scale) =>
            Planted(kinds, kind, bearing + random.Range(-12f, 12f), distance, scale);
    }

    private static Model Outlier(Theme theme, int variant) =>
        Islands.Island(theme.Terrain, variant + 5, scallops: 6).Scaled(IsletRadius)
        + Model.Many(variant + 1, i => Planted(theme.Trees, variant + i, 180 * i, 1.8f, 0.95f - 0.25f * i));

    /// <summary>
    /// The spring and the moving water take the same radius as the island, so the three must change
    /// together.
    /// </summary>
    private static Prop Grounds(Theme theme, int variant)
    {
        var landmark = theme.Landmarks[variant];
        return new(() =>
            Model.Of(
                Islands.Island(theme.Terrain, variant + 9, scallops: 11).Scaled(LandmarkRadius),
                Waterfall.Spring(theme.Terrain, LandmarkRadius),
                landmark.Model,
                Model.Many(2, i => Planted(theme.Trees, variant + i, 15 + 155 * i, 6, 1.1f)),
                Model.Many(3, i => Planted(theme.Plants, i, 205 + 22 * i, 6.3f, 1.5f))
            )
        )
        {
            AddMovingParts = island =>
            {
                // Only some landmarks have moving parts of their own, but the waterfall is added
                // to all.
                landmark.AddMovingParts?.Invoke(island);
                Waterfall.AddTo(island, theme.Terrain, LandmarkRadius);
            },
        };
    }

    private static Model Planted(IReadOnlyList<Prop> kinds, int kind, float bearing, float distance, float scale)
    {
        var spot = Outlines.OnCircle(bearing) * distance;
        // The kind wraps round the list, so kind 3 of two picks the second; an empty list would
        // throw. The turn follows from the bearing: 170 gives 20 - 25 = -5.
        return kinds[kind % kinds.Count].Model.Scaled(scale).Turned(0, bearing % 50 - 25, 0).At(spot.X, 0, spot.Y);
    }
}
