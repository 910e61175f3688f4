/*
 * Checks which parts of a MeshWriter's lists reach a mesh. Filled supplies one triangle with data
 * in several channels, and the tests then call Write with the writer's defaults, with an explicit
 * set of MeshProp flags, or with another sub-mesh chosen.
 */
namespace Nimbra.Tests;

public sealed class MeshWriterTests : WorldTest
{
    private static MeshWriter Filled() =>
        new()
        {
            Verts = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ],
            Norms = [Vector3.Up, Vector3.Up, Vector3.Up],
            Tris = [0, 2, 1],
            UV1s = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            UV3s = [Vector2.One, Vector2.One, Vector2.One],
            Colors = [Color.Red, Color.Red, Color.Red],
            Tangents = [Vector4.One, Vector4.One, Vector4.One],
        };

    [Fact]
    public void A_default_write_covers_positions_normals_triangles_and_the_first_coordinates()
    {
        var mesh = new Mesh();

        Filled().Write(mesh);

        Assert.Equal(3, mesh.VertexCount);
        Assert.Equal([0, 2, 1], mesh.Triangles);
        Assert.Equal(3, mesh.Normals.Length);
        Assert.Equal(3, mesh.Uvs.Length);
        // Channels count from 0, so UV3s belongs to channel 2. The writer holds data for it, but a
        // default write leaves it out, like colours and tangents.
        Assert.Empty(mesh.GetUvs(2));
        Assert.Empty(mesh.FloatColors);
        Assert.Empty(mesh.Tangents);
        Assert.Null(mesh.Fault);
    }

    [Fact]
    public void An_override_writes_only_what_it_names()
    {
        var mesh = new Mesh();
        var writer = Filled();
        writer.Write(mesh);
        // The writer is changed after its first write, so the mesh shows which of its lists the
        // later calls copy.
        writer.Verts[0] = Vector3.One;
        writer.Tris.Clear();
        var version = mesh.Version;

        // An override of 0 names nothing, which is not the same as giving no override: the mesh is
        // not touched and its version stays.
        writer.Write(mesh, 0);
        Assert.Equal(version, mesh.Version);

        writer.Write(mesh, MeshProp.Verts | MeshProp.UV3s | MeshProp.Colors | MeshProp.Tangents);
        Assert.Equal(Vector3.One, mesh.Vertices[0]);
        // The writer's triangles are empty by now, but they were not named, so the mesh keeps the
        // old ones.
        Assert.Equal([0, 2, 1], mesh.Triangles);
        Assert.Equal(writer.UV3s, mesh.GetUvs(2));
        Assert.Equal(writer.Colors, mesh.FloatColors);
        Assert.Equal(writer.Tangents, mesh.Tangents);
    }

    [Fact]
    public void Triangles_go_to_the_chosen_sub_mesh()
    {
        var mesh = new Mesh();
        var writer = Filled();
        writer.SubmeshIndex = 1;
        writer.PostOptimize = true;

        writer.Write(mesh);

        Assert.Equal(2, mesh.SubMeshCount);
        // Writing to sub-mesh 1 of a new mesh also creates sub-mesh 0, which stays empty.
        Assert.Empty(mesh.GetTriangles(0));
        Assert.Equal([0, 2, 1], mesh.GetTriangles(1));
    }
}
