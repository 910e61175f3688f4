/*
 * Builds meshes from regions that TexToMesh traces out of masks, and checks where the vertices
 * lie, which way the triangles face and what is logged. Small drawn masks, made with the imported
 * Mask helper, give exact expectations; seeded random grids give only bounds that must hold for
 * any shape. Facing is judged by the cross product of two triangle edges.
 */
using static Nimbra.Tests.TexToMeshTests;

namespace Nimbra.Tests;

public sealed class TexToMeshBuilderTests : WorldTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_clear_square_lies_flat_at_the_top_of_its_box_facing_up(float minY)
    {
        var region = TexToMesh.CreateTexMeshData(Mask("..", "..")).regions[0];

        // The mesh lies at the box's upper Y of 5, so both values of minY must give the same
        // vertices. Grid x runs along X and grid y along Z.
        var mesh = TexToMeshBuilder.Build(region, new Vector3(0, minY, 0), new Vector3(2, 5, 2))!;

        Assert.Equal([new(0, 5, 0), new(2, 5, 0), new(2, 5, 2), new(0, 5, 2)], mesh.Vertices);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], mesh.Uvs);
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.Up, n));
        Assert.Equal(6, mesh.Triangles.Length);
        AssertFacesUp(mesh);
    }

    [Fact]
    public void A_region_covers_its_pixels_and_leaves_its_hole_empty()
    {
        // Mask puts the bottom row at y = 0, so the carved block covers x 3 to 6 and y 2 to 3.
        var data = TexToMesh.CreateTexMeshData(
            Mask("..........", "..........", "..........", "...####...", "...####...", "..........", "..........")
        );
        var region = Assert.Single(data.regions);

        var mesh = TexToMeshBuilder.Build(region, Vector3.Zero, new Vector3(10, 0, 7))!;

        AssertFacesUp(mesh);
        // A triangle laid across the hole would have its corners on the rim, where they are
        // allowed; its centre gives it away, so the centres are what is tested.
        var triangles = mesh
            .Triangles.Chunk(3)
            .Select(t => (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]));
        Assert.DoesNotContain(
            triangles,
            t => (t.Item1 + t.Item2 + t.Item3) / 3 is { X: > 3.2f and < 6.8f, Z: > 2.2f and < 3.8f }
        );
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_region_without_an_outer_loop_gives_nothing()
    {
        // Only the size is set. Both ways of building must return null for such a region rather
        // than throw.
        var region = new TexMeshData.PixelRegion { size = new(2, 2) };

        Assert.Null(TexToMeshBuilder.BuildRaw(region));
        Assert.Null(TexToMeshBuilder.Build(region, Vector3.Zero, Vector3.One));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void Ragged_masks_whose_loops_touch_and_cross_build_with_at_most_one_warning_a_region(float carved)
    {
        // The fixed seed gives the same 40 grids on each run, so the mask number in a failure
        // message leads back to the same grid.
        var random = new RandomSource(17);
        for (var mask = 0; mask < 40; mask++)
        {
            var grid = new bool[24, 18];
            for (var x = 0; x < 24; x++)
            for (var y = 0; y < 18; y++)
                grid[x, y] = random.Value < carved;
            // The log keeps the warnings of earlier masks, so each mask is judged by the increase
            // from here on.
            var warnings = Logged.Count(entry => entry.Level == LogLevel.Warning);
            var regions = TexToMesh.CreateTexMeshData(grid).regions;
            foreach (var region in regions)
            {
                var mesh = TexToMeshBuilder.Build(region, Vector3.Zero, new Vector3(24, 0, 18))!;
                Assert.All(mesh.Vertices, v => Assert.True(v.X is >= 0 and <= 24 && v.Z is >= 0 and <= 18));
                // Corners on one line can leave a sliver that rounds to no area, but none may face down.
                foreach (var t in mesh.Triangles.Chunk(3))
                {
                    var (a, b, c) = (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]);
                    Assert.True(Vector3.Cross(b - a, c - a).Y >= 0, $"mask {mask}: a triangle faces down");
                }
            }
            Assert.InRange(Logged.Count(entry => entry.Level == LogLevel.Warning) - warnings, 0, regions.Count);
            Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Error);
        }
    }

    /// <summary>
    /// The sign of the cross product's Y follows the winding: corners (0, 0, 0), (2, 0, 2), (2, 0,
    /// 0) give 2 × 2 − 2 × 0 = 4, which is up, and swapping the last two gives −4. The test is
    /// strict, so a triangle without area fails here, unlike in the ragged mask test.
    /// </summary>
    internal static void AssertFacesUp(Mesh mesh)
    {
        foreach (var t in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), Vector3.Up) > 0, "a triangle faces down");
        }
    }
}
