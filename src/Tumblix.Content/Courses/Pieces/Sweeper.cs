using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// A round floor swept by low arms: jump them, or run round with them. A negative time turns it the other way.
    /// </summary>
    public static Piece Sweeper(int arms, float secondsPerTurn, float radius = 5) =>
        site =>
        {
            // The disc reaches into its neighbours, a little lower, so that the way on and off it is broad.
            const float overlap = 0.7f;
            var middle = radius - overlap;
            site.RoundFloor(new(0, -0.04f, middle), radius);
            SweeperArms(site, new(0, 0, middle), arms, middle - 0.5f, secondsPerTurn);

            site.BotsLeap(Vector3.Back * Site.TakeOffMargin, new(0, 0, 2 * middle + 0.8f), height: 2.4f);

            var side = -MathF.Sign(secondsPerTurn) * 1.6f;
            site.Pass(new(side, 0, middle - 2.4f));
            site.Then(Stride.Jump);
            site.Pass(new(side, 0, middle + 2.4f));
            site.Advance(2 * middle);
        };

    /// <summary>
    /// A lane with one-armed sweepers on its edges, left and right in turn. The far side of each is safe.
    /// </summary>
    public static Piece SideSweepers(int count, float secondsPerTurn, float reach = 3.4f, float width = 8)
    {
        var spacing = 2 * reach + 1;
        return Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                var hub = new Vector3(SideOf(i) * (width / 2 - 0.2f), 0, z);
                site.Draw(Fixtures.Footing(site.Theme, 1).At(hub + Vector3.Down * 0.05f));
                site.Draw(
                    Model
                        .Many(
                            9,
                            dash =>
                                Warnings.Dash().At(-SideOf(i) * reach, Patterns.Coat, 0).Turned(0, 20 * (dash - 4), 0)
                        )
                        .At(hub)
                );
                SweeperArms(site, hub, arms: 1, reach, SideOf(i) * secondsPerTurn);
                site.Rest(new(0, 0, 0.5f + spacing * i));
                site.Pass(new(-SideOf(i), 0, z));
            }
        );
    }

    private static void SweeperArms(Site site, Vector3 at, int arms, float reach, float secondsPerTurn)
    {
        const float height = 0.45f;
        site.Draw(Fixtures.Hub(0.6f, 0.95f).At(at));
        site.Add("Hub", at).AsObstacle(Colliders.Pillar(0.55f, 1.3f));

        // A bot that jumped at the hub could lodge on its shoulder, above the arms.
        site.Add("Bots' hub", at).AsObstacle(Colliders.Pillar(0.55f, 4)).Layer = GameLayers.BotsOnly;

        var rotor = site.Add("Sweeper", at + Vector3.Up * height);
        rotor.ShowShared(
            (arms, reach),
            () => Fixtures.DeadlyBar(reach - 0.5f).At(reach / 2 + 0.05f, 0, 0).Around(arms)
        );
        rotor.Add(new Spinner { axis = Vector3.Up, speed = 360 / secondsPerTurn });
        AddSpokes(rotor, Vector3.Up, arms, Colliders.Box(new(reach, 0.36f, 0.36f), Vector3.Right * reach / 2));
    }

    /// <summary>Traps of one shape, spread evenly round a rotor's axis.</summary>
    private static void AddSpokes(SceneObject rotor, Vector3 axis, int count, BoxCollider shape)
    {
        for (var i = 0; i < count; i++)
            rotor.AddChild("Spoke").AsTrap(Colliders.Box(shape.Size, shape.Center)).Transform.LocalRotation =
                Quaternion.AngleAxis(360f * i / count, axis);
    }
}
