/*
 * Builds meshes with the framework's generators and checks them by their geometry and by the
 * colours they show on screen. The tests cover a traced mask, a stepped grid ground, a baked
 * shadow and a pipe that is edited point by point. LookDown sets up a flat view from above for two
 * of them, Area measures a flat mesh, and Save stores what the camera sees at that moment, so it
 * has to follow the camera setup.
 */
using Nimbra;

namespace Engine.Desktop.Tests;

/// <summary>Meshes that the framework generates, as they are drawn. Each test leaves its picture to look at.</summary>
public sealed class ProceduralMeshPictureTests : WindowTest
{
    private const int MaskWidth = 80;
    private const int MaskHeight = 60;

    [DisplayFact]
    public void A_traced_mask_covers_its_regions_and_leaves_the_hole_and_the_carved_pixels_empty()
    {
        var mask = new Texture(MaskWidth, MaskHeight);
        for (var y = 0; y < MaskHeight; y++)
        for (var x = 0; x < MaskWidth; x++)
        {
            // The frame covers x 5 to 44 and y 5 to 54 around a hole of 20 x 20 pixels, which
            // leaves 2000 - 400 = 1600 pixels. Red marks what is carved away, black what is kept.
            var inFrame = x is >= 5 and < 45 && y is >= 5 and < 55 && !(x is >= 15 and < 35 && y is >= 20 and < 40);
            var inDiamond = Math.Abs(x - 62) + Math.Abs(y - 30) < 14;
            mask.SetPixel(x, y, inFrame || inDiamond ? Color.Black : Color.Red);
        }

        var data = TexToMesh.CreateTexMeshData(mask);
        Assert.Equal(2, data.regions.Count);
        // The frame comes first with its hole as one inner loop; a region without holes has null
        // there, not an empty list.
        Assert.Single(data.regions[0].inLoops!);
        Assert.Null(data.regions[1].inLoops);
        Color[] paints = [Color.Green, Color.Cyan];
        for (var i = 0; i < data.regions.Count; i++)
        {
            var region = data.regions[i];
            // The size given equals the mask's, so one pixel is one unit and mesh areas compare
            // directly with pixel counts.
            var mesh = TexToMeshBuilder.Build(region, Vector3.Zero, new Vector3(MaskWidth, 0, MaskHeight))!;
            // A loop runs through the pixels' lower-left corners, so each edge pixel may lose up to one pixel.
            Assert.InRange(Area(mesh), region.area - region.edgeList.Count, region.area);
            Show(mesh, Vector3.Zero, Flat(paints[i]));
        }
        // Half the mask's height fills the 4:3 view exactly with the mask, so floor positions in
        // the probes below are mask pixels.
        LookDown(new Vector3(MaskWidth / 2f, 0, MaskHeight / 2f), MaskHeight / 2f);
        Save("mask-regions");

        // The probes are the frame, its hole, the diamond's middle, a point outside the diamond
        // (10 + 10 is not below 14), and the frame's far corner.
        Assert.Equal(
            [Color.Green, Color.Black, Color.Cyan, Color.Black, Color.Green],
            ColorsAt(new(8, 0, 8), new(25, 0, 30), new(62, 0, 30), new(52, 0, 40), new(40, 0, 50))
        );
    }

    [DisplayFact]
    public void A_grid_ground_of_a_hundred_by_a_hundred_slots_shows_its_terraces()
    {
        var hub = new SceneObject("Ground").Add<GMGHub>();
        // Setup has to run first, as the builder and the renderer are used right after it.
        hub.Setup();
        var data = hub.builder!.data;
        data.gridSize = new Vector3Int(100, 8, 100);
        data.modelScale = new Vector3(0.2f, 0.25f, 0.2f);
        for (var x = 0; x < 100; x++)
        for (var z = 0; z < 100; z++)
            data.SetHeight(x, z, (int)(4 + 4 * Noise.Perlin(x * 0.07f, z * 0.07f) + (x + z) % 2));
        var mesh = hub.builder.Build()!;
        hub.mr!.SharedMaterial = new Material { Texture = Palette(), Gloss = 0 };
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (new Vector3(0, 14, -16), new Vector3(42, 0, 0));

        // More than 65535 vertices can't be addressed with 16-bit indices, so this ground shows
        // that larger indices are drawn properly.
        Assert.True(mesh.VertexCount > ushort.MaxValue, $"{mesh.VertexCount} vertices");
        Host.Draw();
        // Compared with at least, since other passes such as shadows may draw the same triangles
        // again.
        Assert.True(Host.Stats.Triangles >= mesh.Triangles.Length / 3, $"{Host.Stats.Triangles} triangles drawn");
        Save("grid-ground");
        Assert.NotEqual(Color.Black, Host.Capture().GetPixel(200, 150));

        // Top colours go from a low green to a high sand; walls are grey inside and brown round the outside.
        static Texture Palette()
        {
            var texture = new Texture(5, 5) { Filter = TextureFilter.Nearest };
            texture.Fill(Color.Hex(0x8A6A4A));
            for (var x = 0; x < 5; x++)
                texture.SetPixel(x, 4, Color.Lerp(Color.Hex(0x3C9A4C), Color.Hex(0xE8D68A), x / 4f));
            texture.SetPixel(1, 1, Color.Hex(0x9A9A9A));
            return texture;
        }
    }

    [DisplayFact]
    public void A_cube_bakes_its_shadow_onto_the_floor_along_the_light()
    {
        Show(Shapes.Cube(), new Vector3(0, -0.5f, 0), Flat(Color.White)).LocalScale = new Vector3(20, 1, 20);
        var cube = new SceneObject("Cube");
        cube.Add(new MeshRenderer { SharedMaterial = Flat(Color.Red) });
        cube.Add(new MeshFilter { SharedMesh = Shapes.Cube() });
        cube.Transform.Position = new Vector3(0, 2, 0);
        cube.Transform.EulerAngles = new Vector3(0, 30, 0);
        var light = new SceneObject("Light").Add<Light>();
        light.Transform.Rotation = Quaternion.LookRotation(new Vector3(1, -1, 0));
        var maker = new SceneObject("Shadow").Add(new ShadowMeshMaker { targets = [cube], resolution = 64 });
        // Reset comes before the renderer is fetched from the maker's object, which was given none
        // here.
        maker.Reset();
        maker.GetComponent<MeshRenderer>()!.SharedMaterial = Flat(Color.Hex(0x303050));
        // With live shadows off, a dark floor can come from the baked mesh alone.
        Camera.DrawsShadows = false;
        LookDown(new Vector3(1, 0, 0), 3);

        maker.Bake();
        Save("shadow-mesh");

        // Along (1, -1, 0) a point 2 up lands 2 to the right; the cube hides the part straight below it.
        Assert.True(maker.BakedMesh!.VertexCount > 0);
        // Turned by 30 degrees, the cube reaches 0.68 to either side, and its height adds 0.5, so
        // the shadow runs from about x 0.8 to 3.2. The first two probes lie inside it, the others
        // on open floor.
        Assert.Equal(
            [Color.Hex(0x303050), Color.Hex(0x303050), Color.White, Color.White],
            ColorsAt(new(2, 0, 0), new(2.4f, 0, 0.3f), new(-1.5f, 0, 0), new(4, 0, 0))
        );
        // Baking also stops the cube from casting a live shadow, which would otherwise double the
        // baked one.
        Assert.False(cube.GetComponent<MeshRenderer>()!.CastsShadows);
    }

    [DisplayFact]
    public void A_pipe_along_a_spiral_rewritten_point_by_point_touches_only_the_changed_rings()
    {
        const int points = 200;
        var path = new PipePath();
        path.AppendPoints(
            Enumerable.Range(0, points).Select(i => new RawPipePoint { position = Spiral(i, 0), radius = 0.12f })
        );
        var mesh = new Mesh { Name = "Spiral" };
        var pipe = new PipeMesh { TargetMesh = mesh };
        pipe.Setup(new PipeMeshConfig { ringVertsCount = 10 }, path);
        pipe.WriteMesh();

        // Every slot is marked before a move, so a ring that is written anew shows even where its values stay.
        var marker = new Vector3(float.MaxValue);
        var verts = pipe.MeshWriter.Verts;
        for (var i = 0; i < points; i++)
        {
            var before = verts.ToArray();
            for (var s = 0; s < verts.Count; s++)
                verts[s] = marker;
            path.GetPoint(i).Pos = Spiral(i, 0.6f * MathF.Sin(i * 0.3f + 1));
            path.GetPoint(i).Radius = 0.12f + 0.08f * MathF.Sin(i * 0.15f + 1);
            // The first of a ring's ten slots stands for the ring. This must be read before
            // WriteMesh, as setting Pos and Radius already writes the vertices.
            var touched = Enumerable.Range(0, points).Where(r => verts[10 * r] != marker).ToArray();
            // A moved point changes the direction at its neighbours too, so rings i - 1 to i + 1
            // are rewritten. At the ends there are two: for i = 0, rings 0 and 1.
            Assert.Equal(Enumerable.Range(i - 1, 3).Where(r => r is >= 0 and < points), touched);
            // Slots still marked get their old values back, while rewritten rings keep their new
            // ones; otherwise the markers would go into the mesh.
            for (var s = 0; s < verts.Count; s++)
                if (verts[s] == marker)
                    verts[s] = before[s];
            pipe.WriteMesh();
        }
        Show(mesh, Vector3.Zero, new Material { Color = Color.Hex(0x4FA3E0) });
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (new Vector3(0, 3, -5.5f), new Vector3(20, 0, 0));
        Save("pipe-spiral");

        Assert.Equal(points * 10, mesh.VertexCount);
        // Between two rings lie ten quads of two triangles, so 199 gaps give 11940 indices and
        // leave none for end caps.
        Assert.Equal((points - 1) * 10 * 6, mesh.Triangles.Length);
        // Point 100 was moved with sin(100 * 0.3 + 1), which is sin(31), so the same bulge finds
        // it again.
        Assert.NotEqual(Color.Black, ColorsAt(Spiral(100, 0.6f * MathF.Sin(31)))[0]);

        static Vector3 Spiral(int i, float bulge)
        {
            var angle = i * 0.25f;
            var radius = 2.5f + bulge * 0.3f;
            return new Vector3(radius * MathF.Cos(angle), -2 + i * 0.02f, radius * MathF.Sin(angle) + 2);
        }
    }

    /// <summary>
    /// The half height is in world units, so the picture shows twice that from bottom to top,
    /// centred on the given point.
    /// </summary>
    private void LookDown(Vector3 centre, float halfHeight)
    {
        Camera.Orthographic = true;
        Camera.OrthographicSize = halfHeight;
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (centre + Vector3.Up * 20, new Vector3(90, 0, 0));
    }

    /// <summary>
    /// Sums signed areas in the ground plane: half the cross product's Y is positive for a triangle
    /// facing up and negative for one facing down, so a flipped triangle lowers the total. Heights
    /// are ignored, so the mesh must be flat.
    /// </summary>
    private static float Area(Mesh mesh) =>
        mesh
            .Triangles.Chunk(3)
            .Sum(t =>
                Vector3.Cross(mesh.Vertices[t[1]] - mesh.Vertices[t[0]], mesh.Vertices[t[2]] - mesh.Vertices[t[0]]).Y
                / 2
            );

    /// <summary>Leaves the picture in pictures/, and in the folder that TUMBLIX_KEEP_PICTURES names, if any.</summary>
    private void Save(string name)
    {
        var png = Host.Capture().EncodePng();
        SafeFile.Write(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"), png);
        if (Environment.GetEnvironmentVariable("TUMBLIX_KEEP_PICTURES") is { Length: > 0 } folder)
            SafeFile.Write(Path.Combine(folder, name + ".png"), png);
    }
}
