/*
 * Checks how a mesh reports data that does not fit together, how a renderer finds the mesh it
 * shows and which light counts as the first active one. The mesh tests start from a quad of 4
 * vertices, change its channels step by step and read the verdict from Fault, which is null when
 * the data fits. The other tests build scene objects with components and read back what the
 * renderer, the filter or the light derives from them.
 */
namespace Engine.Tests;

public sealed class MeshChannelTests : WorldTest
{
    [Fact]
    public void Channels_may_disagree_while_they_are_set_and_are_checked_only_when_drawn()
    {
        var mesh = Shapes.Quad();
        // The texture coordinates are one short now as well, but Fault names only the normals: it
        // gives one mismatch at a time.
        mesh.Vertices = [.. mesh.Vertices, Vector3.One];
        Assert.Equal("its channel of normals has 4 entries for 5 vertices", mesh.Fault);

        mesh.Normals = [.. mesh.Normals, Vector3.Up];
        mesh.Uvs = [.. mesh.Uvs, Vector2.One];
        mesh.SetUvs(7, new Vector2[3]);
        Assert.Equal("its channel of texture coordinates 7 has 3 entries for 5 vertices", mesh.Fault);

        mesh.SetUvs(7, new Vector2[5]);
        mesh.Tangents = new Vector4[5];
        // The weights name bones 0 to 2, so the three bind poses set next are enough.
        mesh.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(1, 0.5f, 2, 0.5f, 0, 0, 0, 0), 5)];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity];
        Assert.Null(mesh.Fault);
        // A mesh that changes every frame is checked at every upload.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The getter already ran once before the count began, so one-time costs stay out of it.
        Assert.Null(mesh.Fault);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // With 5 vertices the valid indices are 0 to 4, and the 9 is found although it is in the
        // second sub-mesh.
        mesh.SetTriangles([0, 1, 9], subMesh: 1);
        Assert.Equal("a triangle names a vertex that it does not have", mesh.Fault);
        Assert.Null(new Mesh().Fault);
    }

    [Fact]
    public void Byte_and_float_colours_are_one_channel_and_every_set_is_kept_apart()
    {
        var mesh = Shapes.Quad();
        var version = mesh.Version;
        mesh.Colors = new Color32[4];
        // Setting float colours empties the byte colours, so the two cannot disagree.
        mesh.FloatColors = [.. Enumerable.Repeat(Color.Red, 4)];
        Assert.Empty(mesh.Colors);

        mesh.SetUvs(3, [Vector2.One]);
        Assert.Equal([Vector2.One], mesh.GetUvs(3));
        Assert.Same(mesh.Uvs, mesh.GetUvs(0));
        Assert.Empty(mesh.GetUvs(4));
        Assert.True(mesh.Version > version);
        // The count itself is the first index past the last set.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.GetUvs(Mesh.UvSetCount));

        var indices = mesh.Triangles;
        mesh.Optimize();
        Assert.Same(indices, mesh.Triangles);

        var copy = mesh.Clone();
        Assert.Equal([Vector2.One], copy.GetUvs(3));
        mesh.Clear();
        Assert.Empty(mesh.GetUvs(3));
        Assert.Empty(mesh.FloatColors);
    }

    [Fact]
    public void A_renderer_without_a_mesh_draws_the_one_of_its_filter()
    {
        var thing = new SceneObject("Thing");
        var renderer = thing.Add<MeshRenderer>();
        var filter = thing.Add<MeshFilter>();
        Assert.Null(renderer.Shown);

        var cube = Shapes.Cube();
        filter.SharedMesh = cube;
        thing.Transform.Position = new Vector3(10, 0, 0);
        Assert.Same(cube, renderer.Shown);
        Assert.Equal(10, renderer.Bounds.Center.X);

        // Reading Mesh gives the filter a copy of its own, and later reads return that same copy.
        // Reading SharedMesh or InstanceMesh is the way to look without one being made.
        var own = filter.Mesh;
        Assert.NotSame(cube, own);
        Assert.Same(own, filter.Mesh);
        Assert.Same(own, filter.InstanceMesh);
        Assert.Equal(cube.Vertices, own.Vertices);

        // Assigning a shared mesh drops the filter's own copy.
        filter.SharedMesh = cube;
        Assert.Null(filter.InstanceMesh);
        renderer.Mesh = Shapes.Quad();
        Assert.NotSame(cube, renderer.Shown);
        Assert.NotNull(new SceneObject("Empty").Add<MeshFilter>().Mesh);
    }

    [Fact]
    public void The_first_active_light_is_the_earliest_enabled_and_the_sun_follows_the_sky()
    {
        Assert.Null(Light.FirstActive);
        var lamp = new SceneObject("Lamp").Add<Light>();
        var sun = new SceneObject("Sun").Add(new Light { FollowsSky = true });
        Assert.Same(lamp, Light.FirstActive);

        lamp.Enabled = false;
        Assert.Same(sun, Light.FirstActive);
        Lighting.Sky = new Sky { SunDirection = new Vector3(0, 1, 1) };
        // The sun takes its direction and colour from the sky during a frame, and its light
        // travels away from the sun, hence the negated direction.
        Step();
        Near.Equal(-new Vector3(0, 1, 1).Normalized, sun.Direction, 1e-5f);
        Assert.Equal(Lighting.Sky.SunLight, sun.Color);
    }
}
