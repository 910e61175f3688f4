/*
 * Checks how shadows are baked into flat meshes, from the whole component down to its geometry
 * helpers. The scene tests build casters and a maker, call Bake with or without a direction, and
 * then measure the baked mesh and look at what happened to the casters. The remaining tests call
 * the projection and the grid carving directly with points whose results can be worked out by
 * hand. Whether the app is playing changes what a bake does to its casters, so some tests set that
 * state before baking.
 */
namespace Nimbra.Tests;

public sealed class ShadowMeshMakerTests : WorldTest
{
    private static SceneObject Caster(Mesh mesh, Vector3 position)
    {
        var caster = new SceneObject("Caster");
        caster.Add<MeshRenderer>();
        caster.Add(new MeshFilter { SharedMesh = mesh });
        caster.Transform.Position = position;
        return caster;
    }

    /// <summary>
    /// The name given to the object here appears in the name of the baked mesh, which one test
    /// checks. Null targets are allowed, to show that a bake skips them.
    /// </summary>
    private static ShadowMeshMaker Maker(Vector3 position, params SceneObject?[] targets)
    {
        var maker = new SceneObject("Maker").Add(new ShadowMeshMaker { targets = targets });
        maker.Reset();
        maker.Transform.Position = position;
        return maker;
    }

    /// <summary>
    /// Sums signed areas: half the cross product of two edges, measured along the up axis. A
    /// triangle wound to face down subtracts its area, so an expected total near 1 also proves the
    /// winding.
    /// </summary>
    private static float Area(Mesh mesh) =>
        mesh
            .Triangles.Chunk(3)
            .Sum(t =>
                Vector3.Dot(
                    Vector3.Cross(mesh.Vertices[t[1]] - mesh.Vertices[t[0]], mesh.Vertices[t[2]] - mesh.Vertices[t[0]]),
                    Vector3.Up
                ) / 2
            );

    [Fact]
    public void A_cube_straight_above_casts_its_square_onto_the_level_of_the_maker()
    {
        var caster = Caster(Shapes.Cube(), new Vector3(0, 5, 0));
        var maker = Maker(new Vector3(0, 3, 0), caster);

        maker.Bake(Vector3.Down);

        var mesh = maker.BakedMesh!;
        Assert.Same(mesh, maker.MF!.SharedMesh);
        Assert.StartsWith("baked_shadow_mesh_Maker_", mesh.Name);
        // Vertices are relative to the maker, so a height of 0.05 means just above its own level
        // at 3, not above the world's origin.
        Assert.All(mesh.Vertices, v => Assert.Equal(0.05f, v.Y, 5));
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.Up, n));
        // Carving works on a grid and may lose a little at the rim, so the area may fall to 0.9 of
        // the unit square but may exceed it only by rounding.
        Assert.InRange(Area(mesh), 0.9f, 1.0001f);
        Assert.InRange(mesh.Vertices.Max(v => MathF.Abs(v.X)), 0.49f, 0.5001f);
        // In play the caster's own shadow is turned off, since the baked mesh replaces it, and the
        // filter has received its own copy of the mesh.
        Assert.False(caster.GetComponent<MeshRenderer>()!.CastsShadows);
        Assert.NotNull(caster.GetComponent<MeshFilter>()!.InstanceMesh);
    }

    [Fact]
    public void The_shadow_falls_along_the_first_active_light_or_down_and_across_without_one()
    {
        var caster = Caster(Shapes.Cube(), new Vector3(0, 2, 0));
        var maker = Maker(Vector3.Zero, caster);

        maker.Bake();
        var unlit = maker.BakedMesh!.Bounds.Center;
        // The cube hangs 2 above the plane and its shadow lands 2 along both X and Z, so the
        // direction used without a light is diagonal, like (1, -1, 1).
        Assert.Equal(2, unlit.X, 1);
        Assert.Equal(2, unlit.Z, 1);

        var light = new SceneObject("Light").Add<Light>();
        light.Transform.Rotation = Quaternion.LookRotation(new Vector3(-1, -1, 0));
        maker.Bake();
        // The light drops one unit for each unit towards negative X, so a height of 2 shifts the
        // shadow to -2. One decimal is compared because the grid makes the outline coarse.
        Assert.Equal(-2, maker.BakedMesh!.Bounds.Center.X, 1);
        Assert.Equal(0, maker.BakedMesh!.Bounds.Center.Z, 1);
    }

    // Outside play the bake reads the filters' shared meshes, in play their own copies: neither may fail on a filter
    // without a mesh, nor give it one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_casts_nothing_bakes_an_empty_mesh(bool playing)
    {
        App.IsPlaying = playing;
        var bare = new SceneObject("Bare");
        bare.Add<MeshRenderer>();
        var bareFilter = bare.Add<MeshFilter>();
        var edgeOn = Caster(Shapes.Quad(), new Vector3(0, 2, 0));
        // The targets cover a null entry, a renderer whose filter has no mesh, and a quad seen
        // edge-on, whose projection has no area.
        var maker = Maker(Vector3.Zero, null, bare, edgeOn);
        var child = Caster(Shapes.Cube(), Vector3.One);
        child.Transform.SetParent(maker.Transform);
        // The maker itself and an object below it are added as targets too. The child is a full
        // cube, so an empty result shows that it was skipped, and its renderer must keep casting.
        maker.targets = [.. maker.targets, maker.SceneObject, child];

        maker.Bake(Vector3.Down);

        Assert.Equal(0, maker.BakedMesh!.VertexCount);
        Assert.Null(bareFilter.SharedMesh);
        Assert.True(child.GetComponent<MeshRenderer>()!.CastsShadows);
    }

    [Fact]
    public void Rebaking_destroys_the_last_shadow_and_outside_play_leaves_the_casters_shadows_on()
    {
        var cube = Shapes.Cube();
        var caster = Caster(cube, new Vector3(0, 2, 0));
        var maker = Maker(Vector3.Zero, caster);
        App.IsPlaying = false;

        // The first mesh is held so that its destruction by the second bake can be seen. Without
        // that, repeated bakes would pile up meshes.
        maker.Bake(Vector3.Down);
        var first = maker.BakedMesh!;
        maker.Bake(Vector3.Down);

        Assert.True(first.IsDestroyed);
        Assert.True(caster.GetComponent<MeshRenderer>()!.CastsShadows);
        Assert.Same(cube, caster.GetComponent<MeshFilter>()!.SharedMesh);
        // Destroying the maker's object must also let go of the current baked mesh.
        maker.SceneObject.DestroyNow();
        Assert.Null(maker.BakedMesh);
    }

    /// <summary>
    /// The point starts at height 2. Direction (1, -1, 0) reaches the plane after two steps, at X =
    /// 2. A direction parallel to the plane never meets it and leaves the point where it was, while
    /// one pointing away is followed backwards onto the plane.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0, 0, 0)]
    [InlineData(1, -1, 0, 2, 0, 0)]
    [InlineData(1, 0, 0, 0, 2, 0)]
    [InlineData(0, 1, 0, 0, 0, 0)]
    public void A_point_moves_along_the_light_onto_the_plane(float dx, float dy, float dz, float x, float y, float z)
    {
        var plane = new Plane(Vector3.Up, 0);

        var projected = ShadowMeshMakerUtils.Project(new Vector3(0, 2, 0), new Vector3(dx, dy, dz), plane);

        Near.Equal(new Vector3(x, y, z), projected, 1e-5f);
    }

    [Fact]
    public void A_triangle_thinner_than_a_step_or_a_flat_rectangle_clears_no_cell()
    {
        // Points 0 to 2 form a sliver about a tenth of a unit high, against more than one unit per
        // cell. Points 3 to 5 form a triangle over half of the square.
        List<Vector2> points = [new(0.1f, 0.2f), new(9, 0.1f), new(9, 0.2001f), new(0, 0), new(10, 0), new(0, 10)];
        var rect = new Rect(0, 0, 10, 10);

        var sliver = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(8, points, rect, [0, 1, 2]);
        var flat = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(8, points, new Rect(0, 0, 10, 0), [3, 4, 5]);
        var full = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(8, points, rect, [3, 4, 5]);

        // True marks a cell that no triangle has cleared. The rectangle without height must also
        // leave the grid whole, although it gives its rows no extent to divide by.
        Assert.All(sliver.Cast<bool>(), Assert.True);
        Assert.All(flat.Cast<bool>(), Assert.True);
        Assert.False(full[0, 0]);
        Assert.True(full[7, 7]);
    }

    [Fact]
    public void Triangles_that_share_an_edge_leave_no_crack_whichever_way_they_run()
    {
        List<Vector2> corners = [new(0, 0), new(8, 0), new(8, 8), new(0, 8)];

        // The two triangles share the diagonal from corner 0 to corner 2 but wind in opposite
        // directions. Together they cover the square, so a cell left true would be a crack along
        // the diagonal or a triangle dropped for its winding.
        var grid = ShadowMeshMakerUtils.FlatMeshToCarvedGrid(8, corners, new Rect(0, 0, 8, 8), [0, 1, 2, 0, 3, 2]);

        Assert.All(grid.Cast<bool>(), Assert.False);
    }

    [Fact]
    public void Disabling_shadow_casting_reaches_every_renderer_below()
    {
        var root = Caster(Shapes.Cube(), Vector3.Zero);
        var child = Caster(Shapes.Cube(), Vector3.One);
        child.Transform.SetParent(root.Transform);
        // The child is inactive before the component is added, so a search that visits only active
        // objects would leave its renderer unchanged.
        child.Active = false;

        root.Add(new DisableShadowCasting { disableShadowReceiving = true });

        Assert.All(
            root.GetComponentsInChildren<MeshRenderer>(includeInactive: true),
            r => Assert.False(r.CastsShadows || r.ReceivesShadows)
        );
    }
}
