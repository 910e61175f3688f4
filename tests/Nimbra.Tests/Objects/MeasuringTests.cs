/*
 * Checks the helpers that measure or place objects: renderer, mesh and collider bounds, row
 * layout, nearest raycast hit, screen rectangles and camera corners. Tests hang their objects
 * below one root, and expected values follow from the sizes and positions given there.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class MeasuringTests : WorldTest
{
    private readonly SceneObject _root;

    public MeasuringTests() => _root = new("root");

    [Fact]
    public void Bounds_skip_particles_and_on_request_whatever_is_switched_off()
    {
        // Unit cubes at x 2 and 6 reach from 1.5 to 6.5, hence centre 4 and size 5. The emitter at
        // y 50 would stretch the height if it counted.
        AddCube(new(2, 0, 0));
        AddCube(new(6, 0, 0)).Enabled = false;
        _root.AddChild("sparks", new(0, 50, 0)).Add<ParticleEmitter>();

        Assert.Equal(new(new(4, 0, 0), new(5, 1, 1)), ObjectUtils.GetRendererBounds(_root));
        Assert.Equal(new(new(2, 0, 0), Vector3.One), ObjectUtils.GetRendererBounds(_root, includeInactive: false));
        Assert.Equal(default, ObjectUtils.GetColliderBounds(_root));

        // World bounds would change with this turn, whereas bounds in the root's own space stay 5
        // by 1 by 1.
        _root.Transform.EulerAngles = new(0, 45, 0);
        Near.Equal(new(5, 1, 1), ObjectUtils.GetAccurateLocalMeshBounds(_root).Size);
    }

    [Fact]
    public void Objects_are_laid_out_in_rows_round_their_parent()
    {
        _root.Transform.Position = new(10, 0, 0);
        MeshRenderer[] cubes = [AddCube(new(7)), AddCube(new(-3)), AddCube(default)];

        // Cubes of size 1 with a gap of 1 stand 2 apart, centred on the parent's x of 10. They
        // follow array order whatever their earlier positions, and the incomplete second row
        // starts at the left edge, x 9, instead of being centred.
        ObjectUtils.DistributeObjects(cubes, _root.Transform, Vector2.One, minRowX: 4);

        Assert.Equal([new(9, -1, 0), new(11, -1, 0), new(9, 1, 0)], cubes.Select(cube => cube.Transform.Position));
    }

    [Fact]
    public void The_nearest_of_the_given_colliders_is_hit()
    {
        // Two boxes share the nearest place, so the test also fixes the tie: the one earlier in
        // the array wins. A limit of 3 ends short of them.
        Collider[] boxes = [.. new[] { 9, 4, 4 }.Select(z => _root.AddChild("box", new(0, 0, z)).Add<BoxCollider>())];
        var ray = new Ray(default, Vector3.Forward);

        Assert.True(PhysicsUtils.RaycastShortest(ray, out var hit, boxes));
        Assert.Same(boxes[1], hit.Collider);
        Assert.False(PhysicsUtils.RaycastShortest(ray, out _, maxDist: 3, boxes));
    }

    [Fact]
    public void An_auto_tiling_box_takes_the_size_of_its_sprite()
    {
        var host = _root.AddChild("card", new(10, 0, 0));
        host.Add(new SpriteRenderer { SizeOverride = new(4, 2) });
        // No size is set on the collider; it comes from the sprite's 4 by 2. The offset moves the
        // centre to (10, 1), and corners run from bottom left through top left and top right to
        // bottom right.
        var box = host.Add(new BoxCollider2D { AutoTiling = true, Offset = new(0, 1) });

        Assert.Equal([new(8, 0), new(8, 2), new(12, 2), new(12, 0)], box.GetWorldCorners());
        Assert.Equal(new(new(10, 1, 0), new(4, 2, 0)), ObjectUtils.GetCollider2DBounds(_root));
    }

    [Theory]
    [InlineData(CanvasMode.Overlay, 1280, 720)]
    [InlineData(CanvasMode.Camera, 1280, 720)]
    [InlineData(CanvasMode.World, 0, 0)]
    public void An_element_that_fills_a_screen_canvas_fills_the_screen(CanvasMode mode, float width, float height)
    {
        var canvas = Canvas.Create("canvas");
        (canvas.Mode, canvas.Camera) = (mode, _root.Add<Camera>());
        // The pivot is moved to a corner so that a screen rectangle worked out from the pivot
        // alone would come out shifted.
        var panel = canvas.Transform.AddRect("panel").SetPivot(0, 1).SetFullParent();
        Step();

        Near.Equal(Vector2.Zero, panel.GetScreenRect().Min, 0.5f);
        Near.Equal(new Vector2(width, height), panel.GetScreenRect().Size, 0.5f);
    }

    [Fact]
    public void A_camera_gives_its_corners_and_keeps_its_target_after_a_picture()
    {
        var camera = _root.Add(new Camera { FieldOfView = 90, Target = new(200, 100) });
        var target = camera.Target;

        // At 90 degrees the half height equals the distance, 3, and the 200 by 100 target doubles
        // it to a half width of 6. Index 1 is the top left corner.
        Near.Equal(new(-6, 3, 3), camera.GetWorldCorners(3)[1]);
        // The picture takes the screen's width, not the 200 of the camera's own target, which must
        // be the same object again afterwards.
        var picture = camera.RenderToTexture2D();
        Assert.Equal((Screen.Width, 1), (picture.Width, picture.GetPixel(5, 5).A));
        Assert.Same(target, camera.Target);
    }

    private MeshRenderer AddCube(Vector3 at) =>
        _root.AddChild("cube", at).Add(new MeshRenderer { Mesh = Shapes.Cube() });
}
