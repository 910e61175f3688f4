/*
 * Draws small scenes and checks single pixels, covering orientation, culling, shadows, textures,
 * blending, joints, render targets and the GPU's hold on assets. Show places a mesh, and ColorsAt
 * draws and reads the picture where given world points appear; a few tests read Host.Capture or
 * Host.Stats directly. Expected colours are mostly exact, which works because Flat materials are
 * drawn in their own colour.
 */
namespace Engine.Desktop.Tests;

public sealed class PictureTests : WindowTest
{
    [DisplayFact]
    public void Looking_along_z_puts_x_on_the_right_and_y_at_the_top()
    {
        Show(Shapes.Cube(), new Vector3(2, 0, 5), Flat(Color.Red));
        Show(Shapes.Cube(), new Vector3(0, 2, 5), Flat(Color.Green));

        foreach (var antiAliasing in (bool[])[false, true])
        {
            var picture = Host.Capture(antiAliasing);
            // The centre is (200, 150). Two units aside at depth 5 come to 104 pixels, so red is
            // at x 304 and green at y 254, with y counted upwards. The mirror point at x 96 must
            // stay empty.
            Assert.Equal(Color.Red, picture.GetPixel(304, 150));
            Assert.Equal(Color.Green, picture.GetPixel(200, 254));
            Assert.Equal(Color.Black, picture.GetPixel(96, 150));
        }
    }

    [DisplayFact]
    public void Only_front_faces_show_even_when_mirrored()
    {
        var front = Show(Shapes.Quad(), new Vector3(-2, 0, 5), Flat(Color.Red));
        var back = Show(Shapes.Quad(), new Vector3(0, 0, 5), Flat(Color.Red));
        var mirrored = Show(Shapes.Quad(), new Vector3(2, 0, 5), Flat(Color.Red));
        back.EulerAngles = new Vector3(0, 180, 0);
        // A negative scale reverses the order of the corners on screen, so a renderer that culls
        // by that order alone would drop this quad.
        mirrored.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal([Color.Red, Color.Black, Color.Red], ColorsAt(front.Position, back.Position, mirrored.Position));
    }

    [DisplayFact]
    public void A_shadow_falls_away_from_the_sun_in_the_colour_of_the_sky()
    {
        Lighting.Sky = new Sky { SunDirection = new Vector3(-1, 1, 0) };
        (Camera.Transform.Position, Camera.Transform.EulerAngles) = (new Vector3(0, 10, 0), new Vector3(90, 0, 0));
        Show(Shapes.Cube(), new Vector3(0, -0.5f, 0), new Material { Gloss = 0 }).LocalScale = new Vector3(20, 1, 20);
        Show(Shapes.Cube(), new Vector3(0, 3, 0), new Material());

        // The cube spans heights 2.5 to 3.5 and the light moves one unit right for each unit down,
        // so the shadow covers x 2 to 4. The probes are its middle, the side towards the sun, a
        // point beside it, and points 0.4 beyond either end.
        var floor = ColorsAt(new(3, 0, 0), new(-3, 0, 0), new(3, 0, 1), new(1.6f, 0, 0), new(4.4f, 0, 0));

        // Shadow keeps the sky's light, so it must be bluer than it is red and not merely darker.
        Assert.True(floor[0].R < 0.7f && floor[0].B > floor[0].R + 0.1f, $"The shadow is {floor[0]}.");
        Assert.All(floor[1..], sunlit => Assert.True(sunlit.R > 0.9f, $"The open floor is {sunlit}."));
    }

    [DisplayFact]
    public void A_texture_is_upright_and_changes_only_when_applied()
    {
        var texture = new Texture(2, 2) { Filter = TextureFilter.Nearest };
        Color[] corners = [Color.Red, Color.Green, Color.Blue, Color.White];
        Vector3[] places = [new(-0.25f, -0.25f, 2), new(0.25f, -0.25f, 2), new(-0.25f, 0.25f, 2), new(0.25f, 0.25f, 2)];
        // Pixels run from the lower left, row by row, and the places follow the same order. The
        // first draw shows them without an Apply; a later change waits for one.
        texture.SetPixels(corners);
        Show(Shapes.Quad(), new Vector3(0, 0, 2), new Material { Unlit = true, Texture = texture });
        Assert.Equal(corners, ColorsAt(places));

        texture.Fill(Color.Cyan);
        Assert.Equal(corners, ColorsAt(places));
        texture.Apply();
        Assert.Equal([Color.Cyan], ColorsAt(places).Distinct());
    }

    [DisplayFact]
    public void Glass_tints_what_is_behind_it()
    {
        // The glass is nearer but is added first, so the result is right only if it is drawn after
        // the red quad. That gives 0.25 blue and 0.75 red.
        Show(Shapes.Quad(), new Vector3(0, 0, 2), Flat(Color.Blue.WithAlpha(0.25f)));
        Show(Shapes.Quad(), new Vector3(0, 0, 3), Flat(Color.Red));

        Near.Equal(
            new Vector3(0.75f, 0, 0.25f),
            ColorsAt(Vector3.Forward)[0].ToVector4().AsVector3(),
            tolerance: 0.01f
        );
    }

    [DisplayFact]
    public void A_jointed_mesh_follows_its_joints_in_one_call()
    {
        var figure = new SceneObject("Figure");
        var (hidden, hand) = (figure.AddChild("Hidden", new(0, 0, 5)), figure.AddChild("Hand", new(2, 1, 5)));
        var mesh = Shapes.Quad();
        // The four corners all follow joint 1, the hand, so nothing may appear at joint 0.
        mesh.Joints = [1, 1, 1, 1];
        figure.Add(
            new JointedRenderer
            {
                Mesh = mesh,
                Joints = [hidden.Transform, hand.Transform],
                SharedMaterial = Flat(Color.Red),
            }
        );
        // A shadow pass would add a draw call of its own and spoil the count of one.
        Camera.DrawsShadows = false;

        Assert.Equal([Color.Black, Color.Red], ColorsAt(hidden.Transform.Position, hand.Transform.Position));
        Assert.Equal(1, Host.Stats.DrawCalls);
        hand.Active = false;
        Assert.Equal([Color.Black], ColorsAt(hand.Transform.Position));
    }

    [DisplayFact]
    public void A_camera_renders_colours_or_normals_into_its_target_on_request()
    {
        Show(Shapes.Quad(), new Vector3(0, 0.5f, 1), Flat(Color.Red));
        var target = new RenderTexture(32, 32);
        var camera = new SceneObject("Portrait").Add(
            new Camera
            {
                Enabled = false,
                Target = target,
                Clear = CameraClear.SolidColor,
            }
        );

        camera.Render();
        // The quad spans y 0 to 1 at depth 1, so it fills the upper half of the target and leaves
        // the lower half clear.
        Assert.Equal((Color.Red, Color.Clear), (target.ReadBack().GetPixel(16, 24), target.ReadBack().GetPixel(16, 8)));

        camera.DrawsNormals = true;
        camera.Render();
        // The quad faces the camera with normal (0, 0, -1), and n / 2 + 0.5 turns that into (0.5,
        // 0.5, 0).
        Near.Equal(
            new Vector3(0.5f, 0.5f, 0),
            target.ReadBack().GetPixel(16, 24).ToVector4().AsVector3(),
            tolerance: 0.01f
        );
    }

    [DisplayFact]
    public void The_gpu_lets_go_of_assets_that_are_destroyed_or_collected()
    {
        var destroyed = Shapes.Cube();
        Show(destroyed, Vector3.Forward * 3, Flat(Color.Red));
        DrawAndForget();
        // The two meshes are the cube and the forgotten quad, and the one texture belongs to the
        // quad.
        Assert.Equal((2, 1), (Host.Stats.Meshes, Host.Stats.Textures));

        destroyed.DestroyNow();
        Step();
        // The quad's mesh and texture were never destroyed, so a collection has to find them. The
        // draw afterwards lets the renderer run once more before its objects are counted.
        GC.Collect();
        Host.Draw();

        Assert.Equal(0, Host.Stats.GpuObjects);
    }

    [DisplayFact]
    public void A_mesh_that_was_long_out_of_sight_is_drawn_again()
    {
        var cube = Show(Shapes.Cube(), Vector3.Forward * 3, Flat(Color.Red));
        Host.Draw();
        cube.SceneObject.Active = false;
        // Thirty seconds unseen gives the renderer time to drop the mesh, which must then be
        // uploaded again without being asked.
        StepSeconds(30);
        Host.Draw();

        cube.SceneObject.Active = true;

        Assert.Equal([Color.Red], ColorsAt(cube.Position));
    }

    [DisplayFact]
    public void A_mesh_with_a_bad_index_is_reported_once_and_left_out()
    {
        var mesh = Shapes.Quad();
        // A quad has corners 0 to 3, so index 4 is out of range. The whole mesh is left out, its
        // valid first triangle included, and two draws give one error.
        mesh.Triangles = [0, 1, 2, 0, 2, 4];
        Show(mesh, Vector3.Forward, Flat(Color.Red));

        Host.Draw();

        Assert.Equal([Color.Black], ColorsAt(new Vector3(-0.2f, 0.2f, 1)));
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// Without this the locals could end up in the caller's frame and keep the quad and its texture
    /// alive through the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void DrawAndForget()
    {
        var shown = Show(Shapes.Quad(), Vector3.Forward, new Material { Texture = new Texture(4, 4) });
        Host.Draw();
        shown.SceneObject.DestroyNow();
    }
}
