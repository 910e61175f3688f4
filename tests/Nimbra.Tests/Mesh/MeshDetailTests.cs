/*
 * Compares the spatial lookups of MeshDetail with plain searches over the whole mesh. Blob builds
 * a lumpy closed surface and BruteDistanceSqr measures it triangle by triangle, so the two answers
 * come from separate code. A second, flat mesh has distances and coordinates simple enough to
 * check by hand. Results are sorted before comparison because their order is not part of what is
 * tested, except where a test asks for ordered cells.
 */
namespace Nimbra.Tests;

public class MeshDetailTests : WorldTest
{
    [Fact]
    public void Queries_on_a_ten_thousand_triangle_mesh_agree_with_brute_force()
    {
        var mesh = Blob(50, 100);
        Assert.Equal(10_000, mesh.Triangles.Length / 3);
        var detail = new MeshDetail(mesh);
        var (verts, tris) = (mesh.Vertices, mesh.Triangles);

        for (var query = 0; query < 60; query++)
        {
            // The queries fill a cube that reaches 1 from the centre on each axis, around a
            // surface about 0.5 away, so they fall inside, outside and close to it.
            var pos = new Vector3(10.5f) + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            const float radiusSqr = 0.02f;

            int[] nearVerts =
            [
                .. Enumerable.Range(0, verts.Length).Where(i => Vector3.DistanceSquared(verts[i], pos) <= radiusSqr),
            ];
            Assert.Equal(nearVerts, detail.GetNearbyVertIndices(pos, radiusSqr).Order());

            // Start is the place of a triangle's first corner in the index array, not the
            // triangle's number, since that is what GetNearbyTriIndices returns.
            var distances = Enumerable
                .Range(0, tris.Length / 3)
                .Select(i => (Start: i * 3, Sqr: BruteDistanceSqr(pos, verts, tris, i * 3)))
                .ToArray();
            Assert.Equal(
                distances.Where(t => t.Sqr <= radiusSqr).Select(t => t.Start),
                detail.GetNearbyTriIndices(pos, radiusSqr).Order()
            );

            var nearest = distances.Min(t => t.Sqr);
            // A radius of 0 sets no limit here: the answer must be the true nearest distance
            // however far away the query is.
            Assert.True(detail.GetDistanceSqr(pos, 0, out var everywhere, out var outside, out var surface));
            Assert.Equal(nearest, everywhere, 1e-5f);
            var fromCentre = Vector3.Distance(pos, new Vector3(10.5f));
            // The lumps put the surface between about 0.46 and 0.5 from the centre, and flat faces
            // cut slightly below that. Within this band the distance alone does not tell the side,
            // so it is not checked there.
            if (fromCentre is < 0.4f or > 0.55f)
                Assert.Equal(fromCentre > 0.5f, outside);
            // The point is checked through its distance, because two triangles can be equally near
            // and either point would be right.
            Assert.Equal(nearest, Vector3.DistanceSquared(pos, surface), 1e-5f);
            // A search limited to the cells that reach the nearest surface finds the same.
            var reach = MathF.Sqrt(nearest) + 0.2f;
            // The limit is a squared radius, while the 0.2 margin is a length, so the root is
            // taken first and the sum squared again.
            Assert.True(detail.GetDistanceSqr(pos, reach * reach, out var nearby, out _, out _));
            Assert.Equal(nearest, nearby, 1e-5f);
        }
    }

    [Fact]
    public void Every_vertex_lies_in_the_box_of_the_one_cell_that_lists_it()
    {
        // Bounds from 10 to 11 once gave 13 cells by rounding, whose boxes no longer matched the vertices' places.
        var detail = new MeshDetail(Blob(12, 20));
        var listed = detail.spatials.SelectMany(cell => cell.indexes.Select(i => (i, cell))).ToArray();
        // As many entries as vertices, together with as many different indexes, means that no
        // vertex is missing and none is listed twice.
        Assert.Equal(detail.verts.Length, listed.Length);
        Assert.Equal(detail.verts.Length, listed.Select(entry => entry.i).Distinct().Count());
        // The boxes are grown a little because a vertex on a cell's border may fall outside it by
        // rounding.
        Assert.All(listed, entry => Assert.True(entry.cell.bounds.Grown(1e-4f).Contains(detail.verts[entry.i])));
        Near.Equal(Bounds.Around(detail.verts).Size / 10, detail.spatials[0].bounds.Size, 1e-5f);
    }

    [Fact]
    public void A_flat_mesh_has_one_cell_across_its_flat_axis_and_answers_queries()
    {
        // A square of side 4 in the plane Y = 0. Its winding and its normals both point up.
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.SetUvs(1, [new(0, 0), new(0, 2), new(2, 2), new(2, 0)]);
        var detail = new MeshDetail(mesh);
        mesh.SetUvs(1, []);

        // Both texture channels are copied, and the copy does not follow later changes.
        Assert.Equal([new(0, 0), new(0, 2), new(2, 2), new(2, 0)], detail.uv2s);
        Assert.All(detail.spatials, cell => Assert.Equal(0, cell.bounds.Size.Y));
        // Cells without a vertex are not kept, which leaves one for each corner of the square.
        Assert.Equal(4, detail.spatials.Count);
        // The query is 2 above the square, so the squared distance is 4 and the nearest point lies
        // straight below.
        Assert.True(detail.GetDistanceSqr(new(1, 2, 3), 0, out var distance, out var outside, out var surface));
        Assert.Equal(4, distance, 1e-5f);
        Assert.True(outside);
        Near.Equal(new(1, 0, 3), surface);
        Assert.True(detail.GetDistanceSqr(new(1, -1, 1), 0, out _, out outside, out _));
        Assert.False(outside);
        // The first texture channel runs from 0 to 1 over 4 units, so x = 1 and z = 3 give 0.25
        // and 0.75. The second channel would give twice that.
        Assert.True(detail.CalculateUVCoordinate(new(1, 0.5f, 3), out var uv, 100));
        Near.Equal(new Vector2(0.25f, 0.75f), uv);
        Assert.Equal(new Vector3(4, 0, 4), detail.GetClosestPoint(new(50, 9, 50)));
        // The point lies on the diagonal that both triangles share, near corner 0, so both are
        // found, by their starts 0 and 3.
        Assert.Equal([0, 3], detail.GetNearbyTriIndices(new(0.05f, 0, 0.05f), 0.01f).Order());
        // Triangles are listed only in their vertices' cells, so the middle of a big one is far from every cell.
        Assert.Empty(detail.GetNearbyTriIndices(new(2, 0, 2), 0.01f));
    }

    [Fact]
    public void Cells_and_vertices_are_chosen_by_radius_and_box()
    {
        var detail = new MeshDetail(Blob(12, 20));
        var inside = detail.spatials[5].bounds.Center;
        // A point inside a box is at distance 0 from it, so even a zero radius finds that cell.
        Assert.Contains(detail.spatials[5], detail.GetNearbySpatials(inside, 0, false));
        // A negative limit means the same as leaving it out, while a limit of 1 is too short to
        // reach the mesh from so far away.
        Assert.Same(detail.GetNearestSpatial(new(100)), detail.GetNearestSpatial(new(100), -1));
        Assert.Null(detail.GetNearestSpatial(new(100), 1));
        var ordered = detail.GetNearbySpatials(new(10.5f, 12, 10.5f), 9, true).ToArray();
        Assert.Equal(
            ordered,
            ordered.OrderBy(cell =>
                Vector3.DistanceSquared(cell.bounds.ClosestPoint(new(10.5f, 12, 10.5f)), new(10.5f, 12, 10.5f))
            )
        );

        var box = Bounds.FromMinMax(new(10.5f, 10, 10), new(11, 11, 11));
        var expected = Enumerable.Range(0, detail.verts.Length).Where(i => box.Contains(detail.verts[i])).ToArray();
        Assert.Equal(expected, detail.GetVertIndices(box).Order());
        // The predicate names the vertices to leave out: odd indexes match it, and the even ones
        // remain.
        Assert.Equal(expected.Where(i => i % 2 == 0), detail.GetVertIndices(box, i => i % 2 == 1).Order());
        // The same vertices, asked for through a matrix that moves them 5 up into a box 5 higher.
        var moved = Bounds.FromMinMax(box.Min + new Vector3(0, 5, 0), box.Max + new Vector3(0, 5, 0));
        Assert.Equal(expected, detail.GetVertIndices(moved, Matrix4x4.CreateTranslation(0, 5, 0)).Order());
    }

    /// <summary>A lumpy sphere of radius about 0.5 round (10.5, 10.5, 10.5), with outward normals.</summary>
    private static Mesh Blob(int rings, int segments)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        // Both loops include their upper end, so the last segment repeats the first one's
        // positions and each ring has segments + 1 vertices.
        for (var ring = 0; ring <= rings; ring++)
        for (var segment = 0; segment <= segments; segment++)
        {
            var (polar, azimuth) = (MathF.PI * ring / rings, 2 * MathF.PI * segment / segments);
            var radius = 0.5f - 0.02f * (1 + MathF.Sin(5 * azimuth) * MathF.Sin(3 * polar));
            // The poles stay at full radius, so the mesh runs from exactly 10 to 11 in height.
            if (ring is 0 || ring == rings)
                radius = 0.5f;
            var direction = new Vector3(
                MathF.Sin(polar) * MathF.Cos(azimuth),
                MathF.Cos(polar),
                MathF.Sin(polar) * MathF.Sin(azimuth)
            );
            vertices.Add(new Vector3(10.5f) + direction * radius);
        }
        for (var ring = 0; ring < rings; ring++)
        for (var segment = 0; segment < segments; segment++)
        {
            var a = ring * (segments + 1) + segment;
            var b = a + segments + 1;
            // The cross products of these triangles point inwards, against the normals set below,
            // whereas on the flat mesh the two agree. The expected side therefore follows the
            // normals in both tests, not the winding.
            triangles.AddRange([a, b, a + 1, a + 1, b, b + 1]);
        }
        var mesh = new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
        mesh.Normals = [.. mesh.Vertices.Select(v => (v - new Vector3(10.5f)).Normalized)];
        return mesh;
    }

    private static float BruteDistanceSqr(Vector3 pos, Vector3[] verts, int[] tris, int t)
    {
        // Closest point by dense sampling would be slow; use the textbook region test instead.
        var (a, b, c) = (verts[tris[t]], verts[tris[t + 1]], verts[tris[t + 2]]);
        return Vector3.DistanceSquared(pos, ClosestOnTriangle(pos, a, b, c));
    }

    // The closest point of a triangle by its Voronoi regions, written independently of the code under test.
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // The d values are projections of the point, seen from a, b and c in turn, on the edges ab
        // and ac. Corners are ruled out first, then edges, and what remains lies over the face.
        Vector3 ab = b - a,
            ac = c - a,
            ap = p - a;
        float d1 = Vector3.Dot(ab, ap),
            d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp),
            d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        // vc, vb and va are the unscaled weights of c, b and a. One that is not positive puts the
        // point beyond the edge opposite that corner.
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp),
            d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // For a (0,0,0), b (4,0,0), c (0,0,4) and p (1,2,1), va is 128 and vb and vc are 64, so b
        // and c weigh a quarter each and the result is (1,0,1). Triangles with two corners in one
        // place, as at the blob's poles, return earlier, so the sum is not zero here.
        var denom = 1 / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
