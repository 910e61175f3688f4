/*
 * Checks three rendering components by the pixels they leave. Each test builds a small scene with
 * Show, lets the component act through a step or a draw, and reads back the captured picture or,
 * for the water camera, the component's own render texture. ColorsAt projects world points to
 * pixels, and unlit materials keep the colours read equal to those set.
 */
using Nimbra;

namespace Engine.Desktop.Tests;

/// <summary>What the framework's rendering components do to the picture.</summary>
public sealed class RenderingComponentPictureTests : WindowTest
{
    [DisplayFact]
    public void The_water_camera_draws_normals_every_frame_and_leaves_the_screen_alone()
    {
        var wall = Show(Shapes.Quad(), new Vector3(0, 0, 3), Flat(Color.Red));
        Camera.SceneObject.Add(new WaterSurfaceScripts { normalsShader = true });
        Step();
        var normals = (RenderTexture)Lighting.GlobalTextures[WaterSurfaceScripts.NormalsTextureName];

        Assert.Equal([Color.Red], ColorsAt(wall.Position));
        AssertNormal(-Vector3.UnitZ);

        // It follows its parent, and its normals are in view space.
        Camera.Transform.Position = new Vector3(3, 0, 0);
        // From (3, 0, 0) the view runs along (-1, 0, 1), so the wall's world normal (0, 0, -1) has
        // equal negative parts along the camera's right and forward axes.
        Camera.Transform.LookAt(wall.Position);
        Host.Draw();
        AssertNormal(new Vector3(-1, 0, -1).Normalized);

        void AssertNormal(Vector3 expected)
        {
            // A normal's range of -1 to 1 is stored as colour from 0 to 1, so a blue of 0 reads as
            // z = -1.
            var color = normals.ReadBack().GetPixel(normals.Width / 2, normals.Height / 2);
            Near.Equal(expected, color.ToVector4().AsVector3() * 2 - Vector3.One, tolerance: 0.02f);
        }
    }

    [DisplayFact]
    public void A_texture_runner_scrolls_its_own_renderer_only()
    {
        var stripes = new Texture(2, 1) { Filter = TextureFilter.Nearest, Wrap = TextureWrap.Repeat };
        stripes.SetPixels([Color.Red, Color.Green]);
        var material = new Material { Unlit = true, Texture = stripes };
        Show(Shapes.Quad(), new Vector3(0, 1, 4), material).SceneObject.Add<TextureRunner>();
        Show(Shapes.Quad(), new Vector3(0, -1, 4), material);

        StepSeconds(0.5f);

        // x = -0.25 lies a quarter of the way across the quad, in the red half. The scrolled quad
        // shows green there, while the one that shares its material stays red.
        Assert.Equal([Color.Green, Color.Red], ColorsAt(new(-0.25f, 1, 4), new(-0.25f, -1, 4)));
    }

    [DisplayFact]
    public void An_inherited_order_draws_far_glass_over_near_glass()
    {
        var near = Show(Shapes.Quad(), new Vector3(0, 0, 2), Glass(Color.Red));
        var far = Show(Shapes.Quad(), new Vector3(0, 0, 3), Glass(Color.Green));
        Assert.Equal([Color.Red], ColorsAt(near.Position));

        // One above the near renderer's order makes the far quad draw last, so its colour covers
        // the pixel.
        far.SceneObject.Add(
            new InheritSorting
            {
                parentType = InheritSorting.ParentType.Renderer,
                manualParent = near.GetComponent<Renderer>(),
                offsetOrder = 1,
            }
        );
        Assert.Equal([Color.Green], ColorsAt(near.Position));

        static Material Glass(Color color) =>
            new()
            {
                Color = color,
                Unlit = true,
                Blend = BlendMode.Transparent,
            };
    }
}
