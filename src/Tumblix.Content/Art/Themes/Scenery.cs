namespace Tumblix.Content;

/// <summary>Surrounds a course with all that is seen but never touched.</summary>
internal static class Scenery
{
    /// <summary>Dresses a stage that has one theme throughout.</summary>
    public static void Dress(
        Transform root,
        Theme theme,
        IReadOnlyList<Bounds> course,
        int seed,
        float? flood = null
    ) => Dress(root, [.. course.Select(space => (theme, space))], seed, flood);

    /// <summary>Dresses a whole stage. Where it has several themes, the scenery also takes charge of the sky.</summary>
    /// <param name="root">Stands at the origin, outside the sections that the rules switch off.</param>
    /// <param name="course">Boxes that together hold everything a racer can reach, in their order along z.</param>
    /// <param name="seed">The same seed gives the same scenery.</param>
    /// <param name="flood">The height that lava will rise to, if any: more scenery then floats above it.</param>
    public static void Dress(
        Transform root,
        IReadOnlyList<(Theme Theme, Bounds Space)> course,
        int seed,
        float? flood = null
    )
    {
        var scenery = root.SceneObject.AddChild(nameof(Scenery));
        var random = new RandomSource(seed);
        var planner = new SceneryPlanner([.. course.Select(stretch => stretch.Space)], random);

        Fill(Belt.Landmarks, theme => theme.Landscape.Landmarks, turn: 25);
        Fill(Belt.Rainbows, theme => theme.HasRainbows ? [theme.Landscape.Rainbow] : [], turn: 20);
        Fill(Belt.Islets, theme => theme.Landscape.Islets, turn: 60);
        Fill(Belt.Depths, theme => theme.Landscape.Outliers, turn: 60);
        Fill(Belt.Outliers, theme => theme.Landscape.Outliers, turn: 60);
        foreach (var floater in Fill(Belt.Floaters, theme => theme.Floaters, turn: 40))
            Drift(floater, Vector3.Up * 1.5f, random.Range(3f, 5f));
        foreach (var puff in Fill(Belt.Puffs, theme => theme.Landscape.Puffs, turn: 30))
            Drift(puff, Vector3.Down * 2, random.Range(6f, 10f));
        Fill(Belt.Wisps, theme => theme.Landscape.Puffs, turn: 30);
        if (flood is not null)
        {
            Fill(Belt.DryLandmarks with { Level = flood }, theme => theme.Landscape.Landmarks, turn: 25);
            Fill(Belt.DryIslets with { Level = flood }, theme => theme.Landscape.Islets, turn: 60);
            foreach (var floater in Fill(Belt.DryFloaters with { Level = flood }, theme => theme.Floaters, turn: 40))
                Drift(floater, Vector3.Up * 1.5f, random.Range(3f, 5f));
        }
        Fill(Belt.Banks, theme => theme.Landscape.Banks, turn: 35);
        Backdrop.AddTo(scenery, course, random);

        foreach (var renderer in scenery.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.CastsShadows = renderer.ReceivesShadows = false;

        List<SceneObject> Fill(Belt belt, Func<Theme, IReadOnlyList<Prop>> kindsOf, float turn)
        {
            List<SceneObject> placed = [];
            foreach (var (position, scale, stretch) in planner.Claim(belt))
                if (kindsOf(course[stretch].Theme) is { Count: > 0 } kinds)
                    placed.Add(
                        kinds[placed.Count % kinds.Count]
                            .Place(scenery.Transform, position, random.Range(-turn, turn), scale)
                            .SceneObject
                    );
            return placed;
        }
    }

    private static void Drift(SceneObject prop, Vector3 offset, float seconds) =>
        prop.Add(Motions.ToAndFro(offset, seconds));
}
