using Nimbra.MonoAnim;

namespace Tumblix.Content;

/// <summary>Surrounds a course with its theme's world.</summary>
internal static class Scenery
{
    private static readonly Curve Gently = Curve.EaseInOut(0, 0, 1, 1);

    // The camera looks down, with the horizon near the top of the picture: nearly everything lies below the course.
    private static readonly Belt Landmarks = new(
        Gap: (13, 24),
        Height: (-15, -8),
        Scale: (1, 1.2f),
        Radius: 10,
        Spacing: 78
    );
    private static readonly Belt Rainbows = new(
        Gap: (16, 45),
        Height: (-32, -24),
        Scale: (1, 1.3f),
        Radius: 20,
        Spacing: 230
    );
    private static readonly Belt Islets = new(
        Gap: (9, 16),
        Height: (-12, -3),
        Scale: (0.75f, 1.15f),
        Radius: 5.5f,
        Spacing: 36
    );
    private static readonly Belt Depths = new(
        Gap: (-2, 12),
        Height: (-38, -27),
        Scale: (0.9f, 1.3f),
        Radius: 5.5f,
        Spacing: 52
    );
    private static readonly Belt Outliers = new(
        Gap: (38, 115),
        Height: (-30, -6),
        Scale: (1.4f, 2.6f),
        Radius: 5.5f,
        Spacing: 62
    );
    private static readonly Belt Floaters = new(
        Gap: (10, 50),
        Height: (-16, -2),
        Scale: (0.9f, 1.3f),
        Radius: 3,
        Spacing: 60
    );
    private static readonly Belt Puffs = new(
        Gap: (10, 60),
        Height: (-26, -4),
        Scale: (0.8f, 1.5f),
        Radius: 6,
        Spacing: 52
    );
    private static readonly Belt Banks = new(
        Gap: (-30, 130),
        Height: (-68, -58),
        Scale: (0.9f, 1.3f),
        Radius: 12,
        Spacing: 56
    );

    /// <summary>Adds all that is seen round a course but never touched. Call it once for a stage.</summary>
    /// <param name="root">Stands at the origin, outside the sections that the rules switch off.</param>
    /// <param name="theme">The place.</param>
    /// <param name="course">Boxes that together hold everything a racer can reach.</param>
    /// <param name="seed">The same seed gives the same scenery.</param>
    public static void Dress(Transform root, Theme theme, IReadOnlyList<Bounds> course, int seed)
    {
        var scenery = root.SceneObject.AddChild(nameof(Scenery));
        var random = new RandomSource(seed);
        var sites = new SitePlanner(course, random);
        var landscape = theme.Landscape;

        Fill(Landmarks, landscape.Landmarks, turn: 25);
        if (theme.HasRainbows)
            Fill(Rainbows, [landscape.Rainbow], turn: 20);
        Fill(Islets, landscape.Islets, turn: 60);
        Fill(Depths, landscape.Outliers, turn: 60);
        Fill(Outliers, landscape.Outliers, turn: 60);
        foreach (var floater in Fill(Floaters, theme.Floaters, turn: 40))
            Drift(floater, Vector3.Up * 1.5f, random.Range(3f, 5f));
        foreach (var puff in Fill(Puffs, landscape.Puffs, turn: 30))
            Drift(puff, Vector3.Forward * 6, random.Range(9f, 15f));
        Fill(Banks, landscape.Banks, turn: 50);
        Backdrop.AddTo(scenery, theme, course[0].Center, random);

        foreach (var renderer in scenery.GetComponentsInChildren<Renderer>())
            renderer.CastsShadows = renderer.ReceivesShadows = false;

        List<SceneObject> Fill(Belt belt, IReadOnlyList<Prop> kinds, float turn) =>
            [
                .. sites
                    .Claim(belt)
                    .Select(
                        (site, i) =>
                            kinds[i % kinds.Count]
                                .Place(scenery.Transform, site.Position, random.Range(-turn, turn), site.Scale)
                                .SceneObject
                    ),
            ];
    }

    private static void Drift(SceneObject prop, Vector3 offset, float seconds) =>
        prop.Add(
            new Mover
            {
                targetOffset = offset,
                timeMode = Mover.TimeMode.TimeBased,
                time = seconds,
                easeCurve = Gently,
            }
        );
}
