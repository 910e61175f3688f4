namespace Tumblix.Content;

/// <summary>
/// The ground of an arena while it is furnished. The racers start at the origin with the camera behind them, so
/// whatever is tall goes ahead (+z) or to the sides.
/// </summary>
/// <param name="site">Takes all that stands on the ground.</param>
/// <param name="ground">Takes the floor and its paint.</param>
internal sealed class Yard(Site site, Site ground)
{
    private readonly RandomSource _random = new(seed: 5);

    public Site Site => site;
    public Site Ground => ground;
    public Theme Theme => site.Theme;

    /// <summary>Stands a block on the ground, or at a height, and gives the middle of its top.</summary>
    public Vector3 Put(Block block, float x, float z, float yaw = 0, float y = 0)
    {
        site.Draw(block.Look.Turned(0, yaw, 0).At(x, y, z));
        foreach (var hull in block.Hulls)
        {
            var solid = site.Add("Block", new(x, y, z))
                .AsFloor(new MeshCollider { Mesh = hull.ToMesh(), Convex = true });
            solid.Transform.LocalEulerAngles = new(0, yaw, 0);
        }
        return new(x, y + block.Height, z);
    }

    /// <summary>Fixes a ladder to a wall that faces -z, and gives the way up it and on to the floor above.</summary>
    /// <param name="foot">Where the ladder's middle meets the floor.</param>
    /// <param name="height">The wall's, from there.</param>
    public Foothold[] Ladder(Vector3 foot, float height)
    {
        Pieces.AddLadder(site, foot, height, wallWidth: 2.4f);
        return
        [
            new(foot + Vector3.Back * 0.6f, ReachType.Move),
            new(foot + new Vector3(0, height + 0.1f, 1.6f), ReachType.Climb),
        ];
    }

    public void Trampoline(float x, float z) => Pieces.AddTrampoline(site, new(x, 0.25f, z), radius: 1.6f);

    /// <summary>Marks a way up for the bots, from the ground to a place that the lava does not reach.</summary>
    public void Path(params Foothold[] footholds)
    {
        const float runUp = 3;

        // A bot that is lost starts over from the first point, so that must be on open ground.
        var first = footholds[0].Position.Flat;
        var path = site.Add("Path").Add(new WaypointHandler());
        foreach (var (position, reach) in footholds.Prepend(new(first - first.Normalized * runUp, ReachType.Move)))
            path.waypoints.Add(
                path.SceneObject.AddChild("Waypoint", position).Add(new WaypointConfig { reachType = reach })
            );
    }

    /// <summary>The theme's trees, with plants at their feet.</summary>
    public void Trees(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            site.Draw(
                _random
                    .Pick(Theme.Trees)
                    .Model.Scaled(_random.Range(1, 1.3f))
                    .Turned(0, _random.Range(0, 360), 0)
                    .At(x, 0, z)
            );
            site.Add("Trunk", new(x, 0, z)).AsObstacle(Colliders.Pillar(0.35f, 4));
            Plants((x + 1.3f, z - 0.8f));
        }
    }

    public void Plants(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            site.Draw(_random.Pick(Theme.Plants).Model.Turned(0, _random.Range(0, 360), 0).At(x, 0, z));
    }

    /// <summary>Paints the ground; each coat lies over those with lower numbers.</summary>
    public void Paint(Model marking, Color color, float x, float z, int coat = 1) =>
        ground.Draw(marking.Painted(color).At(x, coat * Patterns.Coat, z));
}
