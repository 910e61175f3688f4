/*
 * Checks the solid shapes by the volume their triangles enclose, against the volume known from
 * geometry. Each entry of Cases pairs a model with that volume, and both theories run once per
 * name. The first measures the fine mesh closely; the second measures the coarse one loosely and
 * also compares its triangle count and vertices with the fine mesh.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SolidsTests
{
    /// <summary>
    /// Volumes leave out bevels and the flatness of the sides, which the tolerances absorb. The
    /// torus is 2π² × 2 × 0.5² = 9.87, and the slab an L of area 3, one deep. In the mirrored pair,
    /// a half left inside out would count as −1 and bring the sum to 0 instead of 2.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Cases = new()
    {
        ["box"] = (Solids.Box(2, 3, 4, bevel: 0.05f, steps: 2), 24),
        ["mirrored pair"] = (Solids.Box(1, 1, 1, bevel: 0.01f).At(2, 0, 0).Paired(), 2),
        ["sphere"] = (Solids.Sphere(1, sides: 48), 4.19f),
        ["cylinder"] = (Solids.Cylinder(1, 2, sides: 48), 6.28f),
        ["cone"] = (Solids.Cone(1, 3, sides: 48), 3.14f),
        ["torus"] = (Solids.Torus(2, 0.5f, 48, 32), 9.87f),
        ["concave slab"] = (
            Solids.Slab([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, 0.02f),
            3
        ),
        ["tube"] = (Solids.Tube([Vector3.Zero, Vector3.Up, 2 * Vector3.Up], 1, sides: 48), 6.28f),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    // The signed volume comes out right only for a closed surface whose every triangle faces outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (model, expected) = Cases[name];
        // Moved off the origin, since a missing face whose plane passes through the origin would
        // add nothing to the sum and go unnoticed.
        var mesh = model.At(5, 6, 7).ToMesh();
        var volume = mesh
            .Triangles.Select(i => mesh.Vertices[i])
            .Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);
        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_coarse_solid_saves_triangles_stays_closed_and_strays_no_further_than_it_says(string name)
    {
        var (model, expected) = Cases[name];
        var fine = model.ToMesh();
        // A model may have no coarse mesh, but only the concave slab is allowed that.
        if (model.ToCoarseMesh() is not var (coarse, feature))
        {
            Assert.Equal("concave slab", name);
            return;
        }

        Assert.True(coarse.Triangles.Length <= 0.7f * fine.Triangles.Length);
        var volume = coarse
            .Triangles.Select(i => coarse.Vertices[i])
            .Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);
        Assert.Equal(expected, volume, expected * 0.25f);
        // With a feature of 0.1, a coarse vertex may lie up to 0.1011 from the nearest fine one;
        // the slack is for rounding.
        Assert.All(
            coarse.Vertices,
            vertex =>
                Assert.True(fine.Vertices.Min(other => Vector3.Distance(vertex, other)) <= feature * 1.01f + 1e-4f)
        );
    }
}
