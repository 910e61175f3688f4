/*
 * Builds the scenery behind the home screen under a single Backdrop object. Build sets the sky,
 * sun and camera, then the island with its plants and the mascot, and last the stepping stones and
 * the theme's scenery around them. The island's top lies at height 0 of its own object, and the
 * plants, podium and mascot are all placed from that level.
 */
namespace Tumblix.Content;

/// <summary>The island in the sky that the home screen stands in front of, with the player's character on it.</summary>
internal static class HomeBackdrop
{
    /// <summary>
    /// Shared by the podium's model and the mascot's position, so that the character's feet stay on
    /// the upper disc when this changes.
    /// </summary>
    private const float PodiumHeight = 0.3f;

    // Seen through the gap that the screen leaves between its logo and its buttons.
    private static readonly Vector3 IslandPosition = new(-3.5f, 0, 0);

    public static void Build()
    {
        var theme = Themes.Meadow;
        var root = new SceneObject("Backdrop");
        Lighting.Sky = theme.Sky;
        root.AddChild("Sun").Add(new Light { FollowsSky = true });

        var camera = root.AddChild("Camera", new Vector3(0, 2.8f, -10));
        // Looks down by about 6 degrees, 1.1 over a distance of 10. It aims at x = 0 and not at
        // the island, which therefore appears to the left of the centre.
        camera.Transform.LookAt(new Vector3(0, 1.7f, 0));
        camera.Add<Camera>();
        camera.Add<LayoutFraming>();

        var island = root.AddChild("Island", IslandPosition);
        island.Show(Island(theme.Floor));
        Plant(island.Transform, theme);

        var mascot = island.AddChild("Mascot", Vector3.Up * PodiumHeight);
        mascot.Transform.LocalEulerAngles = new(0, 160, 0);
        mascot.Transform.LocalScale = new(1.38f);
        mascot.Transform.Rocking(12, 7, Vector3.Up);
        mascot.Add<Mascot>();

        AddSteppingStones(root, theme.Floor);
        Scenery.Dress(root.Transform, theme, [new Bounds(new(0, 0, 6), new(14, 4, 36))], seed: 7);
    }

    /// <summary>
    /// The slab is 0.6 thick and centred at -0.3, so its top is at 0, and the cone reaches up to
    /// -0.5 to overlap it without a gap. Slab and cone sit 0.7 behind the podium, which leaves the
    /// mascot near the front edge.
    /// </summary>
    private static Model Island(FloorPalette floor) =>
        Model.Of(
            Solids
                .Cylinder(3, 0.6f, bevel: 0.2f, sides: 32, steps: 2)
                .Painted(floor.Trim, floor.Top)
                .At(0, -0.3f, 0.7f),
            Solids
                .Cone(0.5f, 3.2f, topRadius: 2.8f, sides: 9)
                .Faceted()
                .Painted(floor.Underside, floor.Side)
                .At(0, -2.1f, 0.7f),
            Solids.Cylinder(1.3f, PodiumHeight * 0.7f, sides: 32).Painted(UiColors.Pink).At(0, PodiumHeight * 0.35f, 0),
            Solids.Cylinder(1.1f, PodiumHeight, sides: 32).Painted(UiColors.Paper).At(0, PodiumHeight / 2, 0)
        );

    private static void Plant(Transform island, Theme theme)
    {
        // The theme's own trees are too coarse to stand this near.
        island
            .SceneObject.AddChild("Trees")
            .Show(
                Trees.Round(0x5CCB52, sides: 22).Scaled(0.7f).At(-2.3f, 0, 2)
                    + Trees.Round(0xFFB3D4, sides: 22).Scaled(0.55f).Turned(0, 20, 0).At(1.1f, 0, 3)
            );

        const int plants = 9;
        for (var i = 0; i < plants; i++)
        {
            // Degrees around the island, where 0 is the side towards the camera. Nine plants run
            // from 25 to about 301, which leaves the front open so that none hides the mascot.
            var turn = 25 + i * 310f / plants;
            // A ring of radius 2.3 inside the slab's 3, pushed back by the same 0.7 as the slab.
            var position = Quaternion.Euler(0, 180 + turn, 0) * Vector3.Forward * 2.3f + Vector3.Forward * 0.7f;
            theme.Plants[i % theme.Plants.Count].Place(island, position, yaw: turn, scale: 0.6f);
        }
    }

    private static void AddSteppingStones(SceneObject root, FloorPalette floor)
    {
        foreach (var (i, color) in UiColors.Rainbow.Index())
        {
            // Each stone is further right, higher and further off than the last: the first is at
            // (0.6, -0.5, 4.5), the second at (3.3, 0.25, 7.1).
            var stone = root.AddChild(
                "Stepping stone",
                new Vector3(0.6f + i * 2.7f, -0.5f + i * 0.75f, 4.5f + i * 2.6f)
            );
            stone.Show(
                Solids.Cylinder(1.1f, 0.45f, bevel: 0.14f, sides: 18).Painted(color)
                    + Solids
                        .Cone(0.2f, 0.9f, topRadius: 0.95f, sides: 7)
                        .Faceted()
                        .Painted(floor.Underside, floor.Side)
                        .At(0, -0.65f, 0)
            );
            // Periods of 3, 3.3, 3.6 seconds and so on keep the stones from bobbing in step.
            stone.Transform.Bobbing(0.35f, seconds: 3 + i * 0.3f);
        }
    }
}
