/*
 * Checks how PipeMesh turns the points of a PipePath into rings of vertices joined by triangles,
 * and keeps them up to date as the path changes. Changes go from a point to the rings, then into
 * MeshWriter, and reach the target Mesh on WriteMesh, or by themselves when manualRewrite is off.
 * UnwrittenMeshProps records what still waits for a write. The default ring has eight slots, from
 * which the expected vertex, triangle and ring numbers follow, and PathThrough comes from
 * PipePointTests.
 */
using static Nimbra.Tests.PipePointTests;

namespace Nimbra.Tests;

public sealed class PipeMeshTests : WorldTest
{
    /// <summary>
    /// Manual rewriting is the default here, so a test sees the mesh change only after its own
    /// WriteMesh call. Without a target, values stay in the writer.
    /// </summary>
    private static PipeMesh Pipe(PipePath path, Mesh? target = null, bool manual = true)
    {
        var pipe = new PipeMesh { TargetMesh = target };
        pipe.Setup(new PipeMeshConfig { manualRewrite = manual }, path);
        return pipe;
    }

    [Fact]
    public void Three_points_give_three_rings_joined_by_outward_triangles()
    {
        var mesh = new Mesh();
        var pipe = Pipe(PathThrough(Vector3.Zero, new(0, 0, 1), new(0, 0, 2)), mesh);

        pipe.WriteMesh();

        // Three rings of 8 make 24 vertices. The two gaps between them hold 8 quads each, at 6
        // indexes a quad, which makes 96.
        Assert.Equal(24, mesh.VertexCount);
        Assert.Equal(96, mesh.Triangles.Length);
        Assert.Null(mesh.Fault);
        foreach (var t in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[t[0]], mesh.Vertices[t[1]], mesh.Vertices[t[2]]);
            // The pipe runs along the z axis, so a triangle's centre without its z points straight
            // out from the axis.
            var outward = ((a + b + c) / 3) with { Z = 0 };
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0, "a triangle faces in");
        }
        // Vertex 9 is slot 1 of ring 1: an eighth of the way round, at distance 1 along the pipe.
        Assert.Equal(new Vector2(0.125f, 1), mesh.Uvs[9]);
    }

    [Fact]
    public void A_ring_runs_from_up_clockwise_round_the_direction()
    {
        var path = PathThrough(new Vector3(0, 0, 5));
        // Replaces the helper's radius of 0.5 so that the vertices land on unit offsets.
        path.GetPoint(0).Radius = 1;
        var pipe = new PipeMesh();
        pipe.Setup(new PipeMeshConfig { ringVertsCount = 4 }, path);

        var ring = Assert.Single(pipe.Rings);
        // A lone ring has no neighbour to be joined to.
        Assert.Empty(pipe.MeshWriter.Tris);
        Near.Equal(new Vector3(0, 1, 5), ring.Verts![0], 1e-5f);
        Near.Equal(new Vector3(1, 0, 5), ring.Verts[1], 1e-5f);
        Near.Equal(new Vector3(0, -1, 5), ring.Verts[2], 1e-5f);
        Near.Equal(new Vector3(-1, 0, 5), ring.Verts[3], 1e-5f);
    }

    [Fact]
    public void Moving_a_point_rewrites_only_the_rings_it_changes_and_waits_for_a_write()
    {
        var mesh = new Mesh();
        var path = PathThrough(Vector3.Zero, new(0, 0, 1), new(0, 0, 2), new(0, 0, 3), new(0, 0, 4));
        var pipe = Pipe(path, mesh);
        pipe.WriteMesh();
        // The lists are copied because the coming move overwrites the writer's values, and the
        // comparison needs the old ones.
        var (verts, uvs, version) = (pipe.MeshWriter.Verts.ToArray(), pipe.MeshWriter.UV1s.ToArray(), mesh.Version);

        path.GetPoint(2).Pos = new Vector3(1, 0, 2);

        Assert.Equal(version, mesh.Version);
        // Triangles are absent, since moving a point leaves the way rings are joined unchanged.
        Assert.Equal(MeshProp.Verts | MeshProp.Norms | MeshProp.UV1s, pipe.UnwrittenMeshProps);
        // A ring's vertices depend on its direction too, which follows both neighbours, so rings 1
        // and 3 turn along with 2. Ring 4 keeps its place and direction.
        Assert.Equal([1, 2, 3], RingsDiffering(verts, pipe.MeshWriter.Verts));
        // The move lengthens the pipe from point 2 onwards, so the texture coordinates change
        // there and in every later ring, but not in ring 1.
        Assert.Equal([2, 3, 4], RingsDiffering(uvs, pipe.MeshWriter.UV1s));
        pipe.WriteMesh();
        Assert.Equal(pipe.MeshWriter.Verts, mesh.Vertices);
        version = mesh.Version;
        // With nothing waiting, a second write leaves the mesh's version alone.
        pipe.WriteMesh();
        Assert.Equal(version, mesh.Version);
    }

    [Fact]
    public void Without_manual_rewrite_each_change_reaches_the_mesh_and_without_a_target_it_waits()
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 1));
        var mesh = new Mesh();
        var live = Pipe(path, mesh, manual: false);
        path.GetPoint(1).Radius = 3;
        Assert.Equal((MeshProp)0, live.UnwrittenMeshProps);
        Assert.Equal(live.MeshWriter.Verts, mesh.Vertices);

        var idle = Pipe(PathThrough(Vector3.Zero));
        idle.WriteMesh();
        // Without a target the write cannot take place, so the pending flags must survive it.
        Assert.NotEqual(0, (int)idle.UnwrittenMeshProps);
    }

    [Fact]
    public void Appending_a_point_grows_the_pipe_and_cleaning_up_empties_it()
    {
        var path = PathThrough(Vector3.Zero);
        var mesh = new Mesh();
        var pipe = Pipe(path, mesh);

        path.AppendPoint(new RawPipePoint { position = new(0, 0, 2), radius = 1 });
        pipe.WriteMesh();
        // Two rings give 16 vertices, and the single gap between them 8 × 6 = 48 indexes.
        Assert.Equal(16, mesh.VertexCount);
        Assert.Equal(48, mesh.Triangles.Length);

        pipe.CleanUp();
        // After CleanUp the pipe no longer follows its path, so this point adds no ring and the
        // next write leaves the mesh empty.
        path.AppendPoint(new RawPipePoint { position = new(0, 0, 3), radius = 1 });
        pipe.WriteMesh();
        Assert.Equal((0, 0, 0), (pipe.VertsAppointed, mesh.VertexCount, mesh.Triangles.Length));
        Assert.Empty(pipe.Rings);
    }

    [Fact]
    public void A_pipe_that_keeps_growing_passes_the_short_index_range()
    {
        var path = PathThrough(Vector3.Zero);
        var mesh = new Mesh();
        var pipe = Pipe(path, mesh);
        // With the first point this makes 8,200 rings and 65,600 vertices, so the highest index,
        // 65,599, exceeds the 65,535 that a 16-bit index can hold.
        for (var i = 1; i < 8200; i++)
            path.AppendPoint(new RawPipePoint { position = new(MathF.Sin(i * 0.1f), 0, i * 0.1f), radius = 0.1f });

        pipe.WriteMesh();

        Assert.Equal(8200 * 8, mesh.VertexCount);
        Assert.Contains(mesh.Triangles, i => i > ushort.MaxValue);
        Assert.Null(mesh.Fault);
    }

    [Fact]
    public void A_ring_without_slots_is_reported_and_writes_nothing()
    {
        var pipe = Pipe(PathThrough(Vector3.Zero));
        var ring = new PipeMeshRing();
        ring.Setup(pipe, new PipePoint());

        pipe.WriteRing(ring);
        // Slot 0 is valid, slot 1 is negative and slot 2 is missing. The write of vertices
        // therefore reports the negative index first and then the lack of an entry for vert #2.
        ring.AssignIndexes([0, -1]);
        pipe.WriteRing(ring, MeshProp.Verts);

        Assert.Equal(
            [
                "Ring.Indexes not assigned. Can not write.",
                "Ring.Indexes not assigned. Can not write.",
                "Ring.Indexes not assigned. Can not write.",
                "ApplierIndex < 0",
                "Ring.Indexes doesnt have enough assigned. Can not write vert #2",
            ],
            TakeErrors().Select(e => e.Text).Take(5)
        );
    }

    /// <summary>The rings (of eight slots) whose values are not as they were.</summary>
    private static int[] RingsDiffering<T>(T[] before, List<T> after) =>
        [
            .. Enumerable
                .Range(0, before.Length / 8)
                .Where(r => !before.Skip(8 * r).Take(8).SequenceEqual(after.Skip(8 * r).Take(8))),
        ];

    [Fact]
    public void Points_on_top_of_each_other_give_a_pipe_of_numbers_and_moving_one_off_keeps_it_so()
    {
        var mesh = new Mesh();
        // The first two points coincide, and so do the last three, leaving segments of length 0
        // that have no direction of their own.
        var path = PathThrough(Vector3.Zero, Vector3.Zero, new(0, 0, 1), new(0, 0, 1), new(0, 0, 1));
        var pipe = Pipe(path, mesh);

        pipe.WriteMesh();
        // First a move of about a millionth, then a clear one that pulls point 2 away from its
        // twins, so both near-zero and fresh directions are worked out.
        path.GetPoint(3).Pos = new Vector3(0, 0, 1 + 1e-6f);
        path.GetPoint(2).Pos = new Vector3(0, 1, 1);
        pipe.WriteMesh();

        Assert.Equal(5 * 8, mesh.VertexCount);
        // Adding the components is enough: a NaN or infinity in any of them makes the sum
        // non-finite.
        Assert.All(mesh.Vertices.Concat(mesh.Normals), v => Assert.True(float.IsFinite(v.X + v.Y + v.Z)));
        Assert.Null(mesh.Fault);
    }
}
