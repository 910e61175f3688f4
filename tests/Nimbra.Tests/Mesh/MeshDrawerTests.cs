/*
 * Bakes outlines with holes into flat meshes through SimpleMeshDrawer, and checks how
 * CachedMeshDrawer shares such meshes. Drawer puts the component on a new scene object with
 * automatic baking off and resets it, after which a test changes settings and calls Bake itself.
 * Sharing depends on a key hashed from the shape, so the tests also cover shapes with equal keys
 * and the moment at which a shared mesh is destroyed. Facing measures the signed area of the
 * triangles, which gives both their size and the side they face.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests;

public sealed class MeshDrawerTests : WorldTest
{
    private static readonly List<Vector3> Square = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];

    private static T Drawer<T>(List<Vector3> outline, params List<Vector3>[] holes)
        where T : SimpleMeshDrawer, new()
    {
        var drawer = new SceneObject("Drawer").Add(
            new T
            {
                path = new LinearPath { points = outline },
                holes = [.. holes.Select(h => new LinearPath { points = h })],
                bakeOnStart = false,
            }
        );
        drawer.Reset();
        return drawer;
    }

    [Fact]
    public void An_outline_becomes_a_flat_mesh_that_faces_down_unless_reversed()
    {
        // The square of side 4 covers 16 and the triangular hole takes away 2, which leaves 14.
        // The second hole has just two points and encloses nothing, so the vertices are 4 + 3 = 7.
        var drawer = Drawer<SimpleMeshDrawer>(
            [.. Square.Select(p => p * 4)],
            [new(1, 0, 1), new(3, 0, 1), new(2, 0, 3)],
            [new(0, 0, 0), new(1, 0, 0)]
        );

        drawer.Bake();

        var mesh = drawer.bakedMesh!;
        Assert.Same(mesh, drawer.MF!.SharedMesh);
        Assert.StartsWith("drawn_mesh_Drawer_", mesh.Name);
        Assert.All(mesh.Vertices, v => Assert.Equal(0, v.Y));
        Assert.Equal(7, mesh.VertexCount);
        Assert.Equal(14, Facing(mesh).Sum(f => -f), 4);
        Assert.All(Facing(mesh), f => Assert.True(f < 0));

        drawer.reverseTriangles = true;
        var indices = drawer.DoBake().Triangles;
        Assert.All(Facing(drawer.DoBake()), f => Assert.True(f > 0));
        // Reversing turns the whole index list round, so the last index of the first mesh comes
        // first.
        Assert.Equal(mesh.Triangles[^1], indices[0]);
    }

    /// <summary>
    /// Two points still give a mesh, though an empty one, so bakedMesh is set after Bake in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void An_outline_of_three_points_is_one_triangle_and_one_of_two_is_empty(int points, int triangles)
    {
        var drawer = Drawer<SimpleMeshDrawer>([.. Square.Take(points)]);

        drawer.Bake();

        Assert.Equal(triangles * 3, drawer.bakedMesh!.Triangles.Length);
    }

    [Fact]
    public void Drawers_of_one_shape_share_a_mesh_until_the_last_lets_go()
    {
        var first = Drawer<CachedMeshDrawer>([.. Square]);
        var second = Drawer<CachedMeshDrawer>([.. Square]);
        // This drawer has the same points and differs just in its winding, which must be enough to
        // keep it from sharing.
        var reversed = Drawer<CachedMeshDrawer>([.. Square]);
        reversed.reverseTriangles = true;

        first.Bake();
        second.Bake();
        reversed.Bake();

        var shared = first.bakedMesh!;
        Assert.Same(shared, second.bakedMesh);
        Assert.NotSame(shared, reversed.bakedMesh);
        first.SceneObject.DestroyNow();
        // The second drawer still uses the mesh, so losing the first must not destroy it.
        Assert.False(shared.IsDestroyed);
        second.SceneObject.DestroyNow();
        Assert.True(shared.IsDestroyed);
    }

    [Fact]
    public void A_cached_mesh_destroyed_elsewhere_is_baked_again()
    {
        var first = Drawer<CachedMeshDrawer>([.. Square]);
        first.Bake();
        // The mesh goes while its drawer lives on, so the cache still has an entry for this shape
        // and must notice that its mesh is dead.
        first.bakedMesh!.DestroyNow();

        var second = Drawer<CachedMeshDrawer>([.. Square]);
        second.Bake();

        Assert.False(second.bakedMesh!.IsDestroyed);
        Assert.Equal(6, second.bakedMesh.Triangles.Length);
    }

    [Fact]
    public void A_shape_whose_key_collides_with_another_gets_a_mesh_of_its_own()
    {
        var square = Drawer<CachedMeshDrawer>([.. Square]);
        // The square without its first point, which is the origin. A running hash of 0 stays 0
        // when it takes in 0, as 31 * 0 + 0, so dropping that point leaves the key unchanged.
        var triangle = Drawer<CachedMeshDrawer>([.. Square.Skip(1)]);
        Assert.Equal(1049230311424, CachedMeshDrawer.GetDictKey(square));
        Assert.Equal(CachedMeshDrawer.GetDictKey(square), CachedMeshDrawer.GetDictKey(triangle));

        square.Bake();
        triangle.Bake();

        Assert.Equal(6, square.bakedMesh!.Triangles.Length);
        Assert.Equal(3, triangle.bakedMesh!.Triangles.Length);
        var (squareMesh, triangleMesh) = (square.bakedMesh, triangle.bakedMesh);
        // Both meshes have to be released, including the one that could not share the other's key.
        square.SceneObject.DestroyNow();
        triangle.SceneObject.DestroyNow();
        Assert.True(squareMesh.IsDestroyed && triangleMesh.IsDestroyed);
    }

    [Fact]
    public void Points_hash_by_their_float_bits_with_both_zeros_and_all_nans_alike()
    {
        // The two zeros differ in their bits although they compare equal, so they have to be made
        // alike before hashing.
        Assert.Equal(CachedMeshDrawer.Hash([new(-0f, 0, 0)]), CachedMeshDrawer.Hash([Vector3.Zero]));
        // Infinity has to give the same hash as NaN too.
        Assert.Equal(
            CachedMeshDrawer.Hash([new(float.NaN, 0, 0)]),
            CachedMeshDrawer.Hash([new(float.PositiveInfinity, 0, 0)])
        );
        Assert.Equal(0, CachedMeshDrawer.Hash([]));
        Assert.Equal(31 * 5 + 7, CachedMeshDrawer.AddHash(5, 7));
    }

    /// <summary>
    /// Half the Y of the cross product is the area seen from above, positive if the triangle faces
    /// up. For (0,0,0), (1,0,0), (1,0,1) it is -0.5, so the order of Square faces down.
    /// </summary>
    private static IEnumerable<float> Facing(Mesh mesh) =>
        mesh
            .Triangles.Chunk(3)
            .Select(t =>
                Vector3.Cross(mesh.Vertices[t[1]] - mesh.Vertices[t[0]], mesh.Vertices[t[2]] - mesh.Vertices[t[0]]).Y
                / 2
            );
}
