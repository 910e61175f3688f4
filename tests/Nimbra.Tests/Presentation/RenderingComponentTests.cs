/*
 * Checks components that act on rendering state outside themselves: sorting orders, the shadow
 * distance, a texture offset and an extra camera. Each test adds the component to a small scene,
 * steps if the effect needs time, and reads the state it should have changed or left alone.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class RenderingComponentTests : WorldTest
{
    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 0)]
    public void Sorting_is_inherited_only_from_a_canvas_that_sorts(bool overrides, int expected)
    {
        var nested = Canvas.Create("root", null, 5).Transform.AddRect("nested").SceneObject;
        nested.Add(new Canvas { OverrideSorting = overrides, SortingOrder = 9 });
        var renderer = nested.AddChild("effect").Add<MeshRenderer>();

        // Added last, when the renderer below already exists, and read without a step. The
        // overriding canvas gives 9 + 2 = 11; otherwise the renderer keeps 0 and does not get 5 +
        // 2 from the root.
        nested.Add(new InheritSorting { offsetOrder = 2 });

        Assert.Equal(expected, renderer.SortingOrder);
    }

    [Fact]
    public void The_shadow_distance_is_restored_unless_somebody_else_changed_it()
    {
        Lighting.ShadowDistance = 10;
        var changer = new SceneObject("changer").Add(new ShadowDistanceChanger { distance = 30 });
        Assert.Equal(30, Lighting.ShadowDistance);
        changer.Enabled = false;
        Assert.Equal(10, Lighting.ShadowDistance);

        changer.Enabled = true;
        // The value is no longer the 30 that the component set, so disabling must not bring back
        // 10.
        Lighting.ShadowDistance = 50;
        changer.Enabled = false;
        Assert.Equal(50, Lighting.ShadowDistance);
    }

    [Fact]
    public void A_texture_scrolls_on_game_time_and_leaves_the_material_alone()
    {
        var renderer = new SceneObject("belt").Add(new MeshRenderer { SharedMaterial = new() { Tiling = new(2, 3) } });
        renderer.SceneObject.Add<TextureRunner>();
        Time.Scale = 0.5f;
        StepSeconds(1);

        // The block holds the tiling in x and y and the offset in z and w. One second at half
        // speed moves the offset by 0.5, while the material keeps its zero offset because the
        // change lives in the block.
        var block = new PropertyBlock();
        renderer.GetPropertyBlock(block);
        Assert.InRange(
            Vector4.Distance(new(2, 3, 0.5f, 0), block.GetVector(Material.TextureTransformProperty)),
            0,
            1e-4f
        );
        Assert.Equal(Vector2.Zero, renderer.Material.Offset);
    }

    [Fact]
    public void Water_gets_a_camera_that_draws_normals_first_into_a_published_texture()
    {
        var camera = new SceneObject("camera").Add(new Camera { FieldOfView = 40 });
        camera.SceneObject.Add(
            new WaterSurfaceScripts { depthTextureMode = DepthTextureMode.Depth, normalsShader = true }
        );
        Step();

        var normals = camera.Transform.Find("Normals camera")!.GetComponent<Camera>()!;
        // Order -1 makes the child camera draw first, and its field of view is taken from the
        // parent. The depth mode is checked on the parent camera instead.
        Assert.Equal(
            (true, -1f, 40f, DepthTextureMode.Depth),
            (normals.DrawsNormals, normals.Order, normals.FieldOfView, camera.DepthTextureMode)
        );
        Assert.Same(Lighting.GlobalTextures["_CameraNormalsTexture"], normals.Target);
        Assert.Same(camera, Camera.Main);
    }
}
