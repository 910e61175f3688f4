/*
 * Casts a vision cone from a doorway between two walls and checks, from a camera straight above,
 * which floor points the fan covers. Block builds the floor and the walls with colliders, the
 * caster bakes its fan against the wall layer, and ColorsAt then reads the picture at chosen world
 * points. The picture is also saved for viewing.
 */
using Nimbra.Pathing;

namespace Engine.Desktop.Tests;

/// <summary>A vision cone cast from a doorway and drawn over the floor, seen from above.</summary>
public sealed class LineOfSightPictureTests : WindowTest
{
    private const int WallLayer = 8;

    [DisplayFact]
    public void The_fan_covers_what_the_doorway_sees_and_stops_at_the_wall()
    {
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (new Vector3(5.5f, 14, 6), new Vector3(90, 0, 0));
        Block(new(5, -0.05f, 6), new(12, 0.1f, 14), new Color(0.35f, 0.35f, 0.35f), layer: 0);
        // The walls span z 0 to 3.8 and z 6.2 to 10, which leaves the doorway between them. The
        // floor is on layer 0, outside the caster's mask.
        Block(new(5.5f, 1, 1.9f), new(0.6f, 2, 3.8f), new Color(0.1f, 0.2f, 0.8f), WallLayer);
        Block(new(5.5f, 1, 8.1f), new(0.6f, 2, 3.8f), new Color(0.1f, 0.2f, 0.8f), WallLayer);

        var caster = new SceneObject("eye").Add(
            new LOSCaster
            {
                cone = new ConeData(120, 8),
                arcLengthPerRay = 0.2f,
                obstructionMask = LayerMask.Of(WallLayer),
                localMesh = false,
                autoRender = true,
                material = new Material
                {
                    Color = new Color(1, 0.9f, 0.2f, 0.8f),
                    Unlit = true,
                    DoubleSided = true,
                    Blend = BlendMode.Transparent,
                },
            }
        );
        caster.CastAndBake(new Vector3(5.5f, 1, 5), Vector3.UnitZ, Vector3.UnitY);
        Step();
        Host.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, "line-of-sight.png"));
        if (Environment.GetEnvironmentVariable("TUMBLIX_KEEP_PICTURES") is { Length: > 0 } folder)
            Host.SaveScreenshot(Path.Combine(folder, "line-of-sight.png"));

        // Ahead of the wall's end and well to its side the eye sees; behind the eye and in the wall's shadow it does not.
        Vector3[] seen = [new(5.5f, 1, 5.8f), new(7.5f, 1, 8), new(3.5f, 1, 7)];
        // From the eye at z 5, the near wall's corner is 0.3 aside and 1.2 ahead, about 14
        // degrees. The last point, 0.4 aside and 6 ahead, is at about 4 degrees and so in shadow,
        // though within 8 units.
        Vector3[] unseen = [new(5.5f, 1, 3.5f), new(5.5f, 1, 11.5f), new(5.9f, 1, 11)];
        var colors = ColorsAt([.. seen, .. unseen, new Vector3(5.5f, 2, 7)]);
        Assert.All(colors[..3], c => Assert.True(IsFan(c), $"{c}"));
        Assert.All(colors[3..6], c => Assert.False(IsFan(c), $"{c}"));
        Assert.True(colors[6].B > 0.5f && colors[6].R < 0.3f, $"{colors[6]}");

        // The fan at alpha 0.8 over grey 0.35 is about (0.87, 0.79, 0.23), while the bare floor
        // fails on red.
        static bool IsFan(Color c) => c.R > 0.6f && c.G > 0.6f && c.B < 0.45f;
    }

    private static void Block(Vector3 centre, Vector3 size, Color color, int layer)
    {
        var block = Show(Shapes.Cube(), centre, Flat(color));
        block.LocalScale = size;
        block.SceneObject.Layer = layer;
        block.SceneObject.Add(new BoxCollider());
    }
}
