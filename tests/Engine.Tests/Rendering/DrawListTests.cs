/*
 * Checks what a DrawList holds after collecting for a camera or for its shadow map: which
 * renderers are in it, how they are batched and in what order. Tests put cubes in front of a
 * camera at the origin looking along +z, collect, and read the result back through Instances and
 * Opaque. As the cubes stand at different z, Depths tells them apart. The camera, cube mesh and
 * list are fields shared by the helpers and the tests.
 */
namespace Engine.Tests;

public sealed class DrawListTests : WorldTest
{
    private readonly Camera _camera;
    private readonly Mesh _cube = Shapes.Cube();
    private readonly DrawList _list = new();

    public DrawListTests() => _camera = new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void Copies_of_a_mesh_share_a_call_whatever_their_colour_and_go_from_near_to_far()
    {
        Place(z: 30).Material.Color = Color.Red;
        Place(z: 10).Tint = Color.Blue;
        // Gloss, unlike colour, splits the batch, so this cube gets a call of its own.
        Place(z: 20).Material.Gloss = 1;

        _list.CollectVisible(_camera);

        Assert.Equal([2, 1], _list.Opaque.ToArray().Select(batch => batch.InstanceCount));
        // The batch with the nearest cube goes first and is sorted within itself, which is why 30
        // comes before 20.
        Assert.Equal([10, 30, 20], Depths());
        Assert.Equal(
            [Color.Blue, Color.Red, Color.White],
            _list.Instances.ToArray().Select(instance => instance.Color)
        );
    }

    [Fact]
    public void Faded_things_come_last_by_sorting_order_and_then_from_far_to_near()
    {
        Place(z: 10).Material.Color = Color.White.WithAlpha(0.5f);
        Place(z: 20).Tint = Color.White.WithAlpha(0.5f);
        // Fully clear, so it is not listed at all.
        Place(z: 30).Tint = Color.Clear;
        Place(z: 40);
        var onTop = Place(z: 50);
        (onTop.Material.Blend, onTop.SortingOrder) = (BlendMode.Additive, 1);

        _list.CollectVisible(_camera);

        // The solid cube leads. By distance alone 50 would come before 20, but its higher sorting
        // order puts it last.
        Assert.Equal([40, 20, 10, 50], Depths());
        Assert.Equal(1, _list.Opaque.Length);
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_listed()
    {
        // Each cube up to z = 12 fails for one reason: behind, far to the side, culled layer,
        // disabled, destroyed, beyond the haze or past its own draw distance.
        _camera.CullingMask = ~LayerMask.Of(5);
        Place(z: -5);
        Place(z: 6).Transform.Position += Vector3.Right * 50;
        Place(z: 7).SceneObject.Layer = 5;
        Place(z: 8).Enabled = false;
        Place(z: 9).SceneObject.DestroyNow();
        Place(z: Lighting.Sky.HazeEnd + 2);
        Place(z: 12).DrawDistance = 10;
        Place(z: 10);
        // The centre is out of view, but a width of 100 round x = 50 reaches back to x = 0, so
        // bounds count and not centres.
        var reachingIn = Place(z: 11).Transform;
        (reachingIn.Position, reachingIn.LocalScale) = (new Vector3(50, 0, 11), new Vector3(100, 1, 1));

        _list.CollectVisible(_camera);

        Assert.Equal([10, 11], Depths());
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(100, false)]
    public void A_batch_takes_shadows_if_any_of_its_copies_is_within_their_reach(float z, bool takesShadows)
    {
        // The three cubes share one batch, and the shadows reach about 40. The cube at 10
        // therefore turns them on for the whole batch, while 100, 110 and 120 leave them off.
        Place(z: 110);
        Place(z);
        Place(z: 120);

        _list.CollectVisible(_camera, ShadowBox.Fit(Vector3.Zero, Vector3.Forward, Vector3.Up, 40, 1024));

        Assert.Equal(takesShadows, Assert.Single(_list.Opaque.ToArray()).Key.Surface.ReceivesShadows);
    }

    [Fact]
    public void A_property_block_overrides_one_renderer_and_leaves_the_material_alone()
    {
        var shared = new Material { Color = Color.Green };
        var (changed, other) = (Place(z: 5), Place(z: 6));
        changed.SharedMaterial = other.SharedMaterial = shared;
        var block = new PropertyBlock();
        block.SetColor(Material.ColorProperty, Color.Red);
        changed.SetPropertyBlock(block);
        // Emptying the block after it was set must not undo the override, so callers can reuse one
        // block.
        block.Clear();

        _list.CollectVisible(_camera);

        Assert.Equal([Color.Red, Color.Green], _list.Instances.ToArray().Select(instance => instance.Color));
    }

    [Fact]
    public void A_copied_renderer_gets_its_own_material_instance()
    {
        var original = Place(z: 5);
        original.Material.Color = Color.Red;

        // The original already has its own material here, and the copy must not go on writing to
        // that one.
        var copy = original.Instantiate();
        copy.Material.Color = copy.Material.Color.WithAlpha(0);

        Assert.Equal(Color.Red, original.Material.Color);
        Assert.Equal(Color.Red.WithAlpha(0), copy.SharedMaterial!.Color);
    }

    [Fact]
    public void The_shadow_box_moves_by_whole_texels()
    {
        const int resolution = 1024;
        var texels = Enumerable
            .Range(0, 20)
            .Select(i =>
            {
                var forward = Quaternion.Euler(20, i * 17, 0) * Vector3.Forward;
                var box = ShadowBox.Fit(
                    new Vector3(0.37f, 0.11f, 0.73f) * i,
                    forward,
                    Lighting.Sky.SunDirection,
                    40,
                    resolution
                );
                // Clip space is 2 wide across the map, so half the resolution turns it into
                // texels. If a fixed world point lands on a whole texel for each view, shadow
                // edges do not crawl as the camera moves.
                return Vector3.Transform(Vector3.Zero, box.ViewProjection).AsVector2() * resolution / 2;
            });

        Assert.All(texels, texel => Near.Equal(Vector2.Round(texel), texel, tolerance: 0.01f));
    }

    [Theory]
    [InlineData(0, 2, 10, true)] // in view
    [InlineData(8, 2, 3, true)] // out of view, but its shadow falls into it
    [InlineData(-8, 2, 3, false)] // out of view, and so is its shadow
    [InlineData(0, 2, -12, false)] // behind the camera
    public void Only_what_can_cast_into_the_view_is_drawn_into_the_shadow_map(float x, float y, float z, bool isCast)
    {
        // The sun is low in the east, so shadows fall west: to -x.
        var toSun = new Vector3(1, 0.5f, 0).Normalized;
        // At z = 3 this view reaches about 1.1 up and 1.9 sideways, so x = 8 is well outside. Its
        // shadow drops 1 for every 2 it goes west, and so comes to x = 2 at y = -1, the edge of
        // the view.
        _camera.FieldOfView = 40;
        Place(z: 0).Transform.Position = new Vector3(x, y, z);
        var box = ShadowBox.Fit(Vector3.Zero, Vector3.Forward, toSun, 40, 1024);

        _list.CollectCasters(_camera, box);

        Assert.Equal(isCast, !_list.Opaque.IsEmpty);
    }

    [Fact]
    public void A_coarse_mesh_is_drawn_only_far_away_and_switches_back_only_well_inside_the_threshold()
    {
        var coarse = Shapes.Sphere(4, 3);
        var renderer = Place(z: 0);
        (renderer.CoarseMesh, renderer.CoarseFeature) = (coarse, 0.1f);
        // The feature covers 1.5 pixels at about this distance.
        var threshold = 0.1f * Screen.Height / (2 * MathF.Tan(float.DegreesToRadians(_camera.FieldOfView / 2))) / 1.5f;

        // The order matters, as each answer depends on the one before: 0.95 is still fine on the
        // way out but stays coarse on the way back, until 0.7. The gap stops a mesh at the
        // threshold from flickering.
        Assert.Equal([false, true, true, true, false], new[] { 0.95f, 1.3f, 1.05f, 0.95f, 0.7f }.Select(DrawnCoarse));

        bool DrawnCoarse(float share)
        {
            renderer.Transform.Position = new Vector3(0, 0, threshold * share + 0.5f);
            _list.CollectVisible(_camera, keepsDetail: true);
            return ReferenceEquals(Assert.Single(_list.Opaque.ToArray()).Key.Mesh, coarse);
        }
    }

    [Fact]
    public void A_blob_shadow_lies_on_the_floor_below_and_not_on_its_owner()
    {
        var floor = new SceneObject("Floor");
        // The top of the floor is at -2.5 + 0.5 = -2, where the shadow has to lie.
        floor.Add(new BoxCollider { Center = new Vector3(0, -2.5f, 10), Size = new Vector3(4, 1, 4) });
        var racer = new SceneObject("Racer");
        racer.Transform.Position = new Vector3(0, 2, 10);
        // The racer's own collider sits between it and the floor, so a search downwards meets it
        // first and has to pass over it.
        racer.Add(new SphereCollider { Center = Vector3.Down, Radius = 0.5f });
        racer.Add<BlobShadow>();

        _list.CollectVisible(_camera);
        // The floor has a collider but no renderer, so the shadow is the one instance.
        Assert.Equal(-2, Assert.Single(_list.Instances.ToArray()).Placement.Y.W, tolerance: 0.05f);

        floor.Active = false;
        _list.CollectVisible(_camera);
        Assert.True(_list.Instances.IsEmpty);
    }

    /// <summary>
    /// Gives every cube the same mesh, so that they can share a batch unless the test changes
    /// something else.
    /// </summary>
    private MeshRenderer Place(float z)
    {
        var renderer = new SceneObject("Cube").Add(new MeshRenderer { Mesh = _cube });
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }

    /// <summary>
    /// Reads z from the W column, where the placement keeps its translation.
    /// </summary>
    private float[] Depths() => [.. _list.Instances.ToArray().Select(instance => instance.Placement.Z.W)];
}
