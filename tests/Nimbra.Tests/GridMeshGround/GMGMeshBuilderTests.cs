/*
 * Checks the ground mesh that GMGMeshBuilder makes from a grid of slot heights, along with the
 * height data and the hub that holds the result. The mesh tests fill a GMGBuilder.Data, build from
 * it and inspect counts, bounds or faults; the raised-slot test also looks at the intermediate
 * regions and inner walls. The hub tests go through scene objects instead and follow which mesh is
 * shown, replaced or destroyed. AssertFacesAlongNormals is the shared check on triangle winding.
 */
namespace Nimbra.Tests;

public sealed class GMGMeshBuilderTests : WorldTest
{
    // The data's outer-edge flag is kept but not consulted: the outer walls are built either way.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_default_ground_is_one_top_and_four_outer_walls(bool hasOuterEdge)
    {
        var mesh = GMGMeshBuilder.Build(new GMGBuilder.Data { hasOuterEdge = hasOuterEdge });

        // Five quads, one top and four walls, with 4 vertices and 6 indices each give 20 and 30,
        // so faces do not share vertices at their common edges.
        Assert.Equal(20, mesh.VertexCount);
        Assert.Equal(30, mesh.Triangles.Length);
        Assert.Equal(new Vector3(-5, 0, -5), mesh.Bounds.Min);
        Assert.Equal(new Vector3(5, 1, 5), mesh.Bounds.Max);
        AssertFacesAlongNormals(mesh);
    }

    [Fact]
    public void A_raised_slot_splits_the_top_and_gets_four_walls_facing_out()
    {
        var data = new GMGBuilder.Data();
        data.SetHeight(4, 5, 2);

        var regions = GMGMeshBuilder.GetRegions(data);
        var walls = GMGMeshBuilder.GetRegionEdges(regions);
        var mesh = GMGMeshBuilder.Build(data);

        // Both corners of a region are inclusive, hence the + 1: a single slot counts as 1. The
        // areas must add up to the 10 by 10 slots, so a lone gap or overlap would change the sum.
        Assert.Equal(100, regions.Sum(r => (r.maxSlot.X - r.minSlot.X + 1) * (r.maxSlot.Z - r.minSlot.Z + 1)));
        Assert.Contains(regions, r => r.height == 2 && r.minSlot == r.maxSlot);
        Assert.Equal(4, walls.Count);
        // An inner wall spans only the step between neighbours, here from 1 to 2, and the count of
        // four shows that the outer walls are not in this list.
        Assert.All(walls, w => Assert.Equal((1, 2), (w.edgeMin.Y, w.edgeMax.Y)));
        // Sorting by X and then Z keeps the check independent of the order in which the walls are
        // found.
        Assert.Equal(
            [new(-1, 0, 0), new(0, 0, -1), new(0, 0, 1), new(1, 0, 0)],
            walls.Select(w => w.normal).OrderBy(n => n.X).ThenBy(n => n.Z)
        );
        AssertFacesAlongNormals(mesh);
    }

    [Fact]
    public void A_noisy_ground_of_a_hundred_by_a_hundred_passes_the_short_index_range()
    {
        var data = new GMGBuilder.Data { gridSize = new(100, 8, 100) };
        // The fixed seed gives the same heights on each run, so the vertex count does not vary.
        var random = new RandomSource(5);
        for (var x = 0; x < 100; x++)
        for (var z = 0; z < 100; z++)
            data.SetHeight(x, z, random.Range(0, 9));

        var mesh = GMGMeshBuilder.Build(data);

        Assert.True(mesh.VertexCount > ushort.MaxValue, $"{mesh.VertexCount} vertices");
        // An index above 65535 shows that the indices were not cut down to 16 bits.
        Assert.Contains(mesh.Triangles, i => i > ushort.MaxValue);
        Assert.Null(mesh.Fault);
        AssertFacesAlongNormals(mesh);
    }

    [Fact]
    public void A_scale_that_is_not_a_number_drops_the_quads_with_one_warning()
    {
        var data = new GMGBuilder.Data { modelScale = new Vector3(1, float.NaN, 1) };

        var mesh = GMGMeshBuilder.Build(data);

        Assert.Equal(0, mesh.VertexCount);
        Assert.Null(mesh.Fault);
        // The warning is logged once for the whole build, not once for each dropped quad.
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Heights_are_clamped_and_a_negative_one_brings_back_the_default()
    {
        var data = new GMGBuilder.Data { defaultHeight = -3 };
        // Reading a slot lifts the negative default to 0, while GetMaxHeight returns it as it was
        // set.
        Assert.Equal(0, data.GetHeight(1, 1));
        Assert.Equal(-3, data.GetMaxHeight());

        data.SetHeight(1, 1, 9);
        // The 9 is cut to 2 before it is stored, and the entry holds the height between the slot's
        // two coordinates.
        Assert.Equal(new Vector3Int(1, 2, 1), Assert.Single(data.heights));
        Assert.Equal(2, data.GetHeight(new Vector2Int(1, 1)));
        Assert.Equal(2, data.GetMaxHeight());

        data.SetHeight(new Vector3Int(1, -1, 1));
        Assert.Empty(data.heights);
        // Slots run from 0 to 9, so 10 is inside only when the far end is included.
        Assert.True(data.IsInGrid(new(10, 0, 10), includeFarEnd: true));
        Assert.False(data.IsInGrid(new(10, 0, 3)));
        Assert.Equal(new Vector3(10, 0, 10), data.FlatTopBounds.Size);
        // Across it is in model units, but its height stays the grid's greatest height, unscaled.
        var scaled = new GMGBuilder.Data { modelScale = new Vector3(2, 3, 0.5f) }.FlatTopBounds;
        Assert.Equal((new Vector3(0, 2, 0), new Vector3(20, 0, 5)), (scaled.Center, scaled.Size));

        var copy = data.Clone();
        copy.SetHeight(0, 0, 1);
        Assert.Empty(data.heights);
    }

    [Fact]
    public void A_hub_makes_what_it_lacks_and_replaces_only_meshes_its_builder_made()
    {
        var hub = new SceneObject("Hub").Add<GMGHub>();
        hub.Setup();
        var first = hub.builder!.Build()!;
        Assert.Same(first, hub.mf!.SharedMesh);
        Assert.Same(first, hub.mc!.Mesh);
        Assert.Equal("ground", hub.mf.SceneObject.Name);
        Assert.StartsWith("gmg-temp-", first.Name);

        var second = hub.builder.Build()!;
        // Building again destroys the mesh it replaces, so a reference kept from an earlier build
        // becomes unusable.
        Assert.True(first.IsDestroyed);

        var foreign = Shapes.Cube();
        hub.SetMesh(foreign);
        Assert.True(second.IsDestroyed);
        hub.SetMesh(Shapes.Cube());
        // The first cube was handed in from elsewhere, so its owner must still find it alive after
        // it is replaced.
        Assert.False(foreign.IsDestroyed);
    }

    [Fact]
    public void A_builder_without_a_hub_builds_nothing()
    {
        Assert.Null(new SceneObject("Lone").Add<GMGBuilder>().Build());
        Assert.Equal("No GMGHub", Assert.Single(TakeErrors()).Text);
    }

    private static void AssertFacesAlongNormals(Mesh mesh)
    {
        foreach (var t in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // A triangle without area has a zero cross product and no facing, so it is skipped.
            if (facing.LengthSquared() > 0)
                Assert.True(
                    Vector3.Dot(facing, mesh.Normals[t[0]]) > 0,
                    $"a triangle at {a} faces away from {mesh.Normals[t[0]]}"
                );
        }
    }
}
