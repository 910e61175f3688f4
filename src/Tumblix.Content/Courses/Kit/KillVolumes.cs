namespace Tumblix.Content;

/// <summary>The unseen traps that end every fall.</summary>
internal static class KillVolumes
{
    // Triggers are tested once a step, so a fast faller could pass through a thin one.
    private const float Thickness = 6;
    private const float PitMargin = 30;
    private const float NetSize = 6000;
    private const float NetDepth = 20;

    /// <summary>Bots start this many checkpoints behind the player at most.</summary>
    private const int SectionsInUseBehind = 3;

    /// <summary>One trap under everything, with its upper face at the given height.</summary>
    public static SceneObject AddNet(Transform root, float height)
    {
        var net = root.SceneObject.AddChild("Net", Vector3.Up * height);
        return net.AsTrap(Colliders.Box(new(NetSize, Thickness, NetSize), Vector3.Down * Thickness / 2));
    }

    /// <summary>A net that follows the player's checkpoint up the course, for whoever misses the pits.</summary>
    public static MapFloorView AddRisingNet(Transform root, IReadOnlyList<Site> sites)
    {
        for (var i = 0; i < sites.Count; i++)
        {
            var lowest = sites.Skip(i - SectionsInUseBehind).Min(site => site.LowestFloor);
            var level = root.SceneObject.AddChild($"Level {i}", Vector3.Up * (lowest - NetDepth));
            level.Add(new FloorConfig { _killHolder = level.Transform, _miniumCheckpoint = i });
        }
        return new MapFloorView
        {
            _platformKill = AddNet(root, sites.Min(site => site.LowestFloor) - NetDepth).Transform,
        };
    }

    /// <summary>
    /// A trap close under one closed site, so that a fall is soon over. It keeps to the site's own stretch of z.
    /// </summary>
    public static void AddPit(Site site, float height) => AddPit(site.Root, site.Bounds, height);

    /// <summary>A trap under a part of a course, and far out to both its sides.</summary>
    public static void AddPit(SceneObject parent, Bounds part, float height)
    {
        var pit = parent.AddChild("Pit", part.Center with { Y = height - Thickness / 2 });
        pit.AsTrap(Colliders.Box(new(part.Size.X + 2 * PitMargin, Thickness, part.Size.Z)));
    }
}
